/*
 * Holds one trait bonus and words it for display; TraitData uses the same highlighting for its
 * honor and silver bonuses.
 */
using System.Globalization;

namespace Tidewake.Game.Data;

/// <summary>An attribute bonus of a trait, as a fraction.</summary>
public class TraitAttrData(int attribute, float value)
{
    public int AttrID = attribute;
    public float AttrValue = value;

    public string AttrDesc => $"{Loc.Text("LOC_SHIP_ATTR_" + AttrID)}:{Highlight(AttrValue)}";

    internal static string Highlight(float fraction)
    {
        // The format multiplies by 100 and rounds to whole percent, so 0.05 becomes " +5%". A
        // negative number brings its own minus sign.
        var percent = fraction.ToString("P0", CultureInfo.InvariantCulture).Replace(" ", "");
        return Util.WrapColor((fraction >= 0 ? " +" : " ") + percent, GlobalDefine.HEX_COLOR_UI_03);
    }
}
