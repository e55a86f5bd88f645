/*
 * Builds the page of this mode and fills its view fields through out arguments and Bind. The
 * shared lobby builder gives the facts, class limits and ship's bar; this mode adds the best
 * score, the score track with its reward boxes and the choice between two difficulties. The boxes
 * are plain holders created first and filled while their nodes are built. All of them start at the
 * left edge, and UpdateRewardUI later moves each one to its threshold.
 */
namespace Tidewake.Game.Lobby;

public partial class UIDefendToTheDeathBattlePage
{
    private const float BoxSize = 64;
    /// <summary>
    /// Taller than the 64 of a box's icon, which leaves 48 for the score caption that stands under
    /// it.
    /// </summary>
    private const float BoxRowHeight = 112;

    /// <summary>
    /// The normal difficulty starts switched on, and both radios sit in one group. With sideFills
    /// true the score panel grows down to the ship's bar, which gives the two spacers around the
    /// track room to share.
    /// </summary>
    private Node Layout()
    {
        // The boxes must exist before the tree is built, because BoxNode binds each node into its
        // holder. Their number has to equal BoxCount: with any other number UpdateRewardUI returns
        // before it places a box or binds a click.
        RewardItems = [Box(), Box(), Box()];
        return EventLobbyLayout.Page(
            EventLobbyLayout.Info(
                [Field("LOC_EVENT_LOBBY_BEST_SCORE", Number().Bind(out BestScoreText))],
                out ActivityTimeText,
                out BattleDailyTimeText,
                out ServerTimeText,
                out BattleEndTitleText,
                out BattleEndTimeText
            ),
            Panel(
                Row(
                    Heading("LOC_EVENT_LOBBY_SCORE").Grow(),
                    Number().Bind(out RewardScore),
                    IconButton(Glyph.Trophy, OnShowRankRewardClick, Emphasis.Quiet).Named("RankRewards"),
                    IconButton(Glyph.HelpCircleOutline, OnClickPveExistenceHelp, Emphasis.Quiet)
                ),
                // The track stands in the middle of the room the panel takes down to the ship's bar.
                Spacer(),
                Column(
                        Area([.. RewardItems.Select(BoxNode)]).Height(BoxRowHeight),
                        Gauge(Theme.Amber).Bind(out ScoreSlider)
                    )
                    .Pad(48, 0),
                Spacer()
            ),
            EventLobbyLayout.ShipBar(
                OnShowCommentClick,
                OnChangeShipClick,
                OnCreateTeamClick,
                OnQuickBattleClick,
                [
                    // One above the other: side by side, a language's longer words for the two leave each
                    // too little of the bar between the ship and its buttons.
                    Column(
                            Radio("LOC_SURVIVE_NORMAL")
                                .With<Toggle>(toggle => toggle.IsOn = true)
                                .Bind(out NormalToggle),
                            Radio("LOC_SURVIVE_HARD").Bind(out DifficultToggle)
                        )
                        .Gap(4)
                        .Grouped(),
                ],
                out ShipParent,
                out SelectShipLevelText,
                out ShipSelectTipText,
                out ShipSelectTipGameObject,
                out CreateTeamBtnObj,
                out EnableBtnGameObject,
                out CreateTeamDisableObj,
                out DisableBtnGameObject
            ),
            out ShipTypeLimits,
            out ShipPrefab,
            out ShipSelectTemplate,
            sideFills: true
        );
    }

    private static RewardItem Box() => new();

    // A box sits on the bar's line; the panel moves it to its threshold.
    private static Node BoxNode(RewardItem box, int index) =>
        Column(
                Button(
                        Stack(
                            Icon(Glyph.Gift, BoxSize).Bind(out box.Icon).Bind(out box.NormalRoot),
                            Icon(Glyph.Gift, BoxSize).Tint(Theme.Amber).Bind(out box.AvailableRoot).Hidden(),
                            Icon(Glyph.CheckBold, 32).Tint(Theme.Ally).Bind(out box.GotRoot).Hidden()
                        ),
                        null,
                        Emphasis.Quiet
                    )
                    .Named("ScoreBox" + (index + 1))
                    .Bind(out box.Button),
                Caption().Bind(out box.ScoreText)
            )
            .Bind(out box.Transform)
            .At(Edge.Left, 0, 0);
}
