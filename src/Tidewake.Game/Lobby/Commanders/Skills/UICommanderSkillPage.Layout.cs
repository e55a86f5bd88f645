/*
 * Builds the skill page: the tree with its reset row on one side, the detail panel on the other
 * and free space between. The Bind calls fill the fields that the page's other methods use, so the
 * layout has to be built before Init runs. The two prototypes sit in the same column that later
 * receives the rows.
 */
namespace Tidewake.Game.Lobby;

public partial class UICommanderSkillPage
{
    private const float DetailWidth = 720;

    [Template("UI/Prefab/Page/CommanderSkillPanel")]
    private Node Layout()
    {
        // Built ahead of the tree because it is used twice: placed inside the tree, and listed
        // below as what a preview hides. Of its two reset buttons, the grey one has no handler and
        // takes the other's place while nothing is learned.
        var reset = Row(
                Combo<UICommanderResetSkillComboBox, UICommanderResetSkillCostListView, UICommanderResetSkillCostItem>()
                    .Width(240)
                    .Bind(out ResetSkillComboBox)
                    .Bind(out ResetSkillComboBoxObject),
                Button(Glyph.Restore, "LOC_COMMANDER_RESET", OnResetSkillClick).Bind(out ResetSkillBtnObject),
                Button(Glyph.Restore, "LOC_COMMANDER_RESET", null).Disabled().Bind(out ResetSkillGreyBtnObject)
            )
            .Gap(8);
        var tree = Panel(
                Row(
                    Heading().Grow().Bind(out LearntSkillNumText),
                    IconButton(Glyph.HelpCircleOutline, OnShowSkillCommont, Emphasis.Quiet)
                ),
                reset,
                Scroll(
                        Column(
                                Prototype<UICommanderSkillLevelItem>().Bind(out SkillLevelItem),
                                Prototype<UICommanderSkillSelectItem>().Bind(out SkillSelectItem)
                            )
                            .Gap(8)
                            .Grouped(allowSwitchOff: true)
                            .Bind(out SkillToggleGroup)
                            .Bind(out SkillLevelParent)
                    )
                    .Grow()
            )
            .Width(640);
        PreviewDisableObjects = [reset.SceneObject];
        // The chosen skill's panel keeps to the page's right edge, as tall as the tree; the harbour shows between.
        var detail = Embed<UICommanderSkillDetailInfo>().Width(DetailWidth).Bind(out SkillDetailInfo);
        AnimationGroups = Groups(tree, detail);
        return Page(Split(tree, Spacer(), detail).Gap(Theme.PanelPadding));
    }
}
