/*
 * Lays out the level-up box and binds its controls to the fields that Init, UpdateLevel and
 * OnCostTypeSelected write to.
 */
namespace Tidewake.Game.Lobby;

public partial class UICommanderAccLevelUpMessageBox
{
    /// <summary>
    /// The fields are assigned while the tree is built, so this must have run before Init. The
    /// stepper's two buttons change the target level through UpdateLevel, which also reprices the
    /// combo's offers. The shortage line starts hidden, until OnCostTypeSelected finds the balance
    /// too low.
    /// </summary>
    [Template(BOX_BASE_PATH + nameof(UICommanderAccLevelUpMessageBox))]
    private Node Layout() =>
        Dialog(
            "LOC_COMMANDER_SKILL_ACC_TRA",
            OnClose,
            Embed<UICommanderBaseInfo>().Bind(out BaseInfo),
            Field(
                "LOC_COMMANDER_TARGET_LEVEL",
                Stepper(OnSubClick, Number().Width(120).Centred().Bind(out LevelText), OnAddClick)
            ),
            Caption().Wrapped().Bind(out LevelTipText),
            Field(
                "LOC_COMMANDER_PAY_WITH",
                Combo<UICommanderResetSkillComboBox, UICommanderResetSkillCostListView, UICommanderResetSkillCostItem>()
                    .Bind(out ComboBox)
            ),
            Row(
                    Icon(Glyph.AlertCircleOutline, 24).Tint(Theme.Enemy),
                    Label("LOC_COMMANDER_SHORT_BY").Tint(Theme.Enemy).Grow(),
                    Number().Bind(out RequiredText)
                )
                .Gap(8)
                .Bind(out ShortageLine)
                .Hidden(),
            Actions(
                IconButton(Glyph.HelpCircleOutline, OnCommontClick, Emphasis.Quiet),
                Button("LOC_CANCEL", OnClose),
                Button("LOC_OK", OnConfirm, Emphasis.Primary)
            )
        );
}
