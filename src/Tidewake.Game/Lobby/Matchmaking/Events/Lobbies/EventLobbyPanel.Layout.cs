/*
 * Builds the lobby's node tree and, through the out arguments, fills the view fields that the rest
 * of the class works with. The shared builder supplies the facts, the ship's bar and the page
 * frame, while the bonus lines and the rank reward panel are composed here. Those fields start as
 * null, so the tree has to be built before Start calls SetUI, which writes to them at once.
 */
namespace Tidewake.Game.Lobby;

public partial class EventLobbyPanel
{
    /// <summary>
    /// The reward column starts visible and the caption for no reward hidden; SetUI then shows
    /// exactly one of them, depending on whether the rank list is empty. The page keeps sideFills
    /// at false, so a spacer pushes the ship's bar to the foot.
    /// </summary>
    private Node Layout() =>
        EventLobbyLayout.Page(
            EventLobbyLayout.Info(
                [
                    // The two bonuses are one line of the facts.
                    Column(
                            Field("LOC_EVENT_LOBBY_BONUS", Label<HyperText>().Bind(out AdditiveRewardText1)),
                            Field("", Label<HyperText>().Bind(out AdditiveRewardText2))
                        )
                        .Gap(8),
                ],
                out ActivityTimeText,
                out BattleDailyTimeText,
                out ServerTimeText,
                out BattleEndTitleText,
                out BattleEndTimeText
            ),
            Panel(
                Row(
                    Heading("LOC_EVENT_LOBBY_RANK_REWARDS").Grow(),
                    IconButton(Glyph.Trophy, OnShowRankRewardClick, Emphasis.Quiet).Named("RankRewards")
                ),
                Column(
                        Caption("LOC_EVENT_LOBBY_FIRST_PLACE"),
                        Flow(Prototype<UIGameItemBox>().Bind(out RewardItemTemplate)).Gap(8).Bind(out RewardParent)
                    )
                    .Bind(out ReawardGroup),
                Caption("LOC_EVENT_LOBBY_NO_RANK_REWARD").Bind(out NoRewardGroup).Hidden()
            ),
            EventLobbyLayout.ShipBar(
                OnShowCommentClick,
                OnChangeShipClick,
                OnCreateTeamClick,
                OnQuickBattleClick,
                [],
                out ShipParent,
                out SelectShipLevelText,
                out ShipSelectTipText,
                out ShipSelectTipGameObject,
                out CreateTeamObj,
                out EnableBtnGameObject,
                out DisableCreateTeamObj,
                out DisableBtnGameObject
            ),
            out ShipTypeLimits,
            out ShipPrefab,
            out ShipSelectTemplate
        );
}
