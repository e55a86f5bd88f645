/*
 * Shows one row of icon, caption and number per ship class; Layout fills TypeNumTexts, and
 * SetShipNum then writes into those texts.
 */
namespace Tidewake.Game.Lobby;

/// <summary>How many ships of each class wait, from destroyers to carriers.</summary>
public class UIMatchShipList : UIComponent
{
    public const int Classes = 4;

    public Text[] TypeNumTexts = new Text[Classes];

    public void Init() => Reset();

    public void Reset() => SetShipNum([]);

    /// <summary>
    /// Missing entries count as 0 and surplus ones are ignored: [3, 1] shows 3, 1, 0, 0, and
    /// Reset's empty array shows four zeros.
    /// </summary>
    public void SetShipNum(int[] counts)
    {
        for (var i = 0; i < TypeNumTexts.Length; i++)
            TypeNumTexts[i].Value = counts.ElementAtOrDefault(i).ToString();
    }

    private Node Layout() =>
        Row(
            Repeat(Classes, i =>
                Row(
                        Icon($"ShipClass/{i + 1}"),
                        Caption($"{GlobalDefine.LOC_SHIP_TYPE}{i + 1}"),
                        Number().Bind(out TypeNumTexts[i])
                    )
                    .Gap(8)
                    .Centred()
                    .Grow()
            )
        );
}
