/*
 * Lays out the milestone notice: a faded picture behind the text and the two reward cells, a tick
 * box and a button to the pass page. Both cells are built, and SetBox hides the one whose track
 * has no reward. The tick is bound as CloseNoticeObj and starts hidden over its swatch. The click
 * handler sits on the whole row, so the label toggles it as well as the square.
 */
namespace Tidewake.Game.Lobby;

public partial class UIBattlePassMilestoneBox
{
    /// <summary>
    /// The path repeats the TemplatePath constant that ShowBattlePassMilestoneBox loads by, so a
    /// change to one needs the other. The picture is bound to BgRawImage, which SetBox fills.
    /// </summary>
    [Template("UI/Prefab/UIBattlePassMilestoneBox")]
    private Node Layout() =>
        Dialog(
            "LOC_BATTLE_PASS_MILESTONE_TITLE",
            OnClickClose,
            Stack(
                    Cover().Faded(0.6f).Bind(out BgRawImage),
                    Column(
                            Label().Wrapped().Centred().Bind(out NoticeText),
                            Row(
                                    Column(
                                            Label("LOC_BATTLE_PASS_FREE_TRACK").Tint(Theme.Sky).Centred(),
                                            Embed<BattlePassLevelRewardItem>().Bind(out NormalRewardItem)
                                        )
                                        .Gap(8),
                                    Column(
                                            Label("LOC_BATTLE_PASS_ADVANCED_TRACK").Tint(Theme.Gold).Centred(),
                                            Embed<BattlePassLevelRewardItem>().Bind(out AdvanceRewardItem)
                                        )
                                        .Gap(8)
                                )
                                .Gap(48)
                                .Centred()
                        )
                        .Gap(24)
                        .Pad(24)
                )
                .Height(360),
            Row(
                    Stack(
                            Swatch(Theme.Line).Size(32, 32),
                            Icon(Glyph.Check, 28).Tint(Theme.Amber).Centred().Bind(out CloseNoticeObj).Hidden()
                        )
                        .Size(32, 32),
                    Label("LOC_BATTLE_PASS_NOTICE_OFF")
                )
                .Gap(12)
                .Named("BattlePassNoticeOff")
                .OnClick(OnClickCloseNotice),
            Actions(Button("LOC_BATTLE_PASS_TO_PAGE", OnClickJump, Emphasis.Primary))
        );
}
