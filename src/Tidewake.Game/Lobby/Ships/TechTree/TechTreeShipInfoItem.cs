/*
 * Fills one card with a category's icon, its localized name and a pooled line for each text that
 * opens with a known quad tag; the tag decides which of two pools the line comes from. The pools
 * belong to the caller, which frees them before it fills cards again, so nothing here releases a
 * line.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One category of the comparison: its advantages and disadvantages, in the order of their texts.</summary>
public class TechTreeShipInfoItem : UIComponent
{
    public const string ADVANTAGE_PREFIX = "<quad class=\"advantage\">";
    public const string DISADVANTAGE_PREFIX = "<quad class=\"disadvantage\">";

    public RawImage Icon = null!;
    public Text NameText = null!;
    public RectTransform DetailsRoot = null!;

    public void SetInfo(
        ShipTechTreeInfoLoc category,
        ObjectPool<TechTreeShipInfoDetail> advantages,
        ObjectPool<TechTreeShipInfoDetail> disadvantages
    )
    {
        ResourceLoadHelper.LoadTexture(GlobalDefine.TECH_TREE_SHIP_INFO_PATH + category.Type, Icon);
        NameText.Value = Loc.Text("LOC_INFO_TYPE_" + category.Type, LOC_TYPE.l_ship_rnd_info);
        foreach (var key in category.LocIds)
        {
            // The tag is cut off because the line draws its own mark: the advantage tag followed
            // by Faster shows as Faster beside a plus. A text that opens with neither tag adds no
            // line.
            var text = Loc.Text(key, LOC_TYPE.l_ship_rnd_info);
            if (text.StartsWith(ADVANTAGE_PREFIX, StringComparison.Ordinal))
                advantages.Allocate(DetailsRoot).SetText(text[ADVANTAGE_PREFIX.Length..]);
            else if (text.StartsWith(DISADVANTAGE_PREFIX, StringComparison.Ordinal))
                disadvantages.Allocate(DetailsRoot).SetText(text[DISADVANTAGE_PREFIX.Length..]);
        }
    }

    private Node Layout() =>
        Card(
                Row(Picture().Size(40).Bind(out Icon), Heading().Grow().Bind(out NameText)).Gap(12),
                Column().Gap(6).Bind(out DetailsRoot)
            )
            .Gap(12)
            .Pad(Theme.PanelPadding);
}
