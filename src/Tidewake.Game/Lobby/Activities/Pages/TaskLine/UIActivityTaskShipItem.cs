/*
 * Fills a ship card from a ship id. ConstructShip takes the texts and icon indexes from the ship's
 * current level, then the colours and badge from its tech tree entry. The sprite arrays come from
 * Layout.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A card of one ship that counts for a task: its name, tier, class and nation, coloured for gold and limited ships.</summary>
public partial class UIActivityTaskShipItem : UIComponent
{
    public Image ShipNation = null!;
    public Image ShipType = null!;
    public Text ShipLevel = null!;
    public Text ShipName = null!;
    public SceneObject GoldShip = null!;
    public SceneObject LimitedShip = null!;
    public Sprite[] ShipTypeSprites = [];
    public Sprite[] ShipNationSprites = [];

    public void ConstructShip(int shipId)
    {
        var ship = new ShipData(shipId);
        var level = ship.CurrentLevelInfo;
        ShipName.Value = level.Name;
        ShipLevel.Value = level.DescLevelStr;
        // Ship types count from 1 and slots from 0: type 1 reads slot 0, while type 0 gives -1,
        // finds nothing and leaves the icon as it was.
        if (At(ShipTypeSprites, level.Type - 1) is { } type)
            ShipType.Sprite = type;
        if (At(ShipNationSprites, level.NationId) is { } nation)
            ShipNation.Sprite = nation;
        // Both badges go off first, so that a card filled again doesn't keep the last ship's
        // badge.
        GoldShip.SetActive(false);
        LimitedShip.SetActive(false);
        // Without a tech tree the ship takes the normal colours; gold wins over limited.
        var tree = ship.BaseInfo?.TechTree;
        if (tree?.IsGoldShip == true)
        {
            ShipLevel.Color = ShipName.Color = ShipType.Color = GlobalDefine.COLOR_SHIPGOLD;
            GoldShip.SetActive(true);
        }
        else if (tree?.IsLimitedShip == true)
        {
            ShipLevel.Color = ShipName.Color = ShipType.Color = GlobalDefine.COLOR_SHIPLIMITED;
            LimitedShip.SetActive(true);
        }
        else
        {
            ShipLevel.Color = ShipType.Color = Color.White;
            ShipName.Color = GlobalDefine.COLOR_SHIPNORMAL;
        }
    }

    private static Sprite? At(Sprite[] sprites, int index) =>
        index >= 0 && index < sprites.Length ? sprites[index] : null;
}
