/*
 * Shows a limit as a number beside an icon picked from ShipTypes by index. An index outside the
 * array leaves the icon as it was, while the number is still written.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>How many ships of one class a skirmish team may bring.</summary>
public partial class UIAnnTeamSkirShipType : UIComponent
{
    public Text LimitCount = null!;
    public Image ShipType = null!;
    public Sprite[] ShipTypes = [];

    public int Limit { get; private set; }

    public void SetShipLimit(int limitCount, int shipType)
    {
        Limit = limitCount;
        LimitCount.Value = limitCount.ToString(CultureInfo.InvariantCulture);
        if (shipType >= 0 && shipType < ShipTypes.Length)
            ShipType.Sprite = ShipTypes[shipType];
    }
}
