/*
 * Turns a paint's bonus fields into the side panel's text. SetAddAttrPanel is the entry:
 * SetShipPaint calls it for the chosen or previewed paint, and it fills the name, hints and bonus
 * rows that Layout bound. BonusesOf gives the rows in a fixed order and BonusText formats one
 * value, so both can be used without a panel.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

public partial class ShipPaintPanel
{
    /// <summary>
    /// Compared with a row's Kind in BonusText: kind 1 formats as a percentage and kind 0 as a
    /// plain amount, so 2.5 of kind 0 reads "+2.5".
    /// </summary>
    private const int Percentage = 1;
    private const int Amount = 0;

    /// <summary>The six bonus rows of a paint: the four attributes, honour and silver.</summary>
    public static (string Name, float Value, int Kind)[] BonusesOf(PaintInfoData paint) =>
        [
            (GlobalDefine.PAINT_ATTR_NAME + paint.AttrId1, paint.AttrIdValue1, paint.AttrType1),
            (GlobalDefine.PAINT_ATTR_NAME + paint.AttrId2, paint.AttrIdValue2, paint.AttrType2),
            (GlobalDefine.PAINT_ATTR_NAME + paint.AttrId3, paint.AttrValue3, paint.AttrType3),
            (GlobalDefine.PAINT_ATTR_NAME + paint.AttrId4, paint.AttrValue4, paint.AttrType4),
            ("LOC_PAINT_ADDHONOR", paint.HonorAdd, paint.HonorType),
            ("LOC_PAINT_ADDSILVER", paint.SilverAdd, paint.SilverType),
        ];

    /// <summary>A share as a signed percentage, an amount with its plus; any other kind leaves the text alone.</summary>
    public static string? BonusText(float value, int kind) =>
        kind switch
        {
            Percentage => Util.GetPercentStrWithSymbol(value),
            Amount => "+" + value.ToString(CultureInfo.InvariantCulture),
            _ => null,
        };

    public void SetAddAttrPanel(PaintInfoData paint)
    {
        PaintGoHint.SetActive(IsPreview);
        HideRemindOnPreview.SetActive(IsPreview && Paints.IsHidePaint(paint.Id));
        PaintTypeHint.Value =
            paint.Id == 0 ? ""
            : paint.BuyShipIdArray.Length > 0 ? Loc.Text("LOC_SHIP_PAINT_TIPS_1")
            : Loc.Text("LOC_SHIP_PAINT_TIPS_0");
        // The bare hull has no kind to tell: its empty line would stand as a gap under the name.
        PaintTypeHint.SceneObject.SetActive(PaintTypeHint.Value.Length > 0);
        PaintNameText.Value = paint.Id == 0 ? Loc.Text("LOC_DEFAULT_PANIT") : paint.Name;
        // Both arrays must keep the order of BonusesOf, since one index picks the name, the value
        // and the bonus.
        Text[] names = [Attr1NameText, Attr2NameText, Attr3NameText, Attr4NameText, HonorNameText, SilverNameText];
        Text[] values =
        [
            Attr1ValueText,
            Attr2ValueText,
            Attr3ValueText,
            Attr4ValueText,
            HonorValueText,
            SilverValueText,
        ];
        var bonuses = BonusesOf(paint);
        var filled = 0;
        for (var i = 0; i < bonuses.Length; i++)
        {
            var (name, value, kind) = bonuses[i];
            var isShown = paint.Id >= 1 && value != 0;
            // The parent is the row built by Bonus, so hiding it takes the value text away
            // together with the name.
            names[i].Transform.Parent!.SceneObject.SetActive(isShown);
            if (!isShown)
                continue;
            names[i].Value = Loc.Text(name);
            if (BonusText(value, kind) is { } text)
                values[i].Value = text;
            filled++;
        }
        // A bare hull, or a paint whose six values are all zero, shows the "no bonus" line instead
        // of rows.
        EmptyPaintDesText.SceneObject.SetActive(filled == 0 || paint.Id == 0);
    }
}
