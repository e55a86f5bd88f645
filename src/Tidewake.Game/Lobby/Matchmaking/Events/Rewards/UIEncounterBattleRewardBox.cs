/*
 * Fills a dialog with the rank and participation rewards of an encounter-type activity. SetInfo
 * picks the activity by mode, fills the pooled rows, rewords them where the mode is not the
 * skirmish, and sets the hint last.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The rank rewards of the skirmish family of modes: a row per rank range and the participation rows.</summary>
public partial class UIEncounterBattleRewardBox : UIPopBoxBase<UIEncounterBattleRewardBox>
{
    public UIEncounterBattleRankRewardItem RankRewardItem = null!;
    public Transform RankReawardParent = null!;
    public Text RewardHintText = null!;

    private GameObjectListPool<UIEncounterBattleRankRewardItem, ActivityConfigBefallRankReward>? mRewardList;

    public IReadOnlyList<UIEncounterBattleRankRewardItem> Rows => mRewardList?.Components ?? [];

    public void SetInfo(int mode)
    {
        var announce = AnnounceDataManager.sInstance;
        var activity = (GAME_MODE)mode switch
        {
            GAME_MODE.GmRealisticMode => announce.GetRealisticModeActivity(),
            GAME_MODE.GmPvpThireTeam => announce.GetSmallTeamBattleActivity(),
            GAME_MODE.GmBefall => announce.GetEncounterBattleActivity(),
            _ => null,
        };
        // The pool is made on first use and kept, so later calls refill the same list.
        if (activity != null)
        {
            mRewardList ??= new(RankRewardItem, RankReawardParent);
            mRewardList.SetItems(activity.RankRewardList);
        }
        // Rows word themselves for GmBefall while being filled, so these two modes need a second
        // pass after SetItems. The pool is null if no activity has been shown yet.
        if ((GAME_MODE)mode is GAME_MODE.GmPvpThireTeam or GAME_MODE.GmRealisticMode && mRewardList != null)
        {
            foreach (var row in mRewardList.Components)
                row.SetDescTest(mode);
        }
        RewardHintText.Value = GetRewardHint(mode);
    }

    /// <summary>
    /// Depends on the mode alone, so a hint is given even when no activity runs; an unlisted mode
    /// gives an empty string.
    /// </summary>
    public static string GetRewardHint(int mode) =>
        (GAME_MODE)mode switch
        {
            GAME_MODE.GmPvpThireTeam => Loc.Text("LOC_PB_RANK_REWARD_TIPS"),
            GAME_MODE.GmBefall => Loc.Text("LOC_TS_RANK_REWARD_TIPS"),
            var survival when GameMatchManager.IsPveExistenceMode(survival) => Loc.Text("LOC_SURVIVE_RANK_REWARD_TIPS"),
            GAME_MODE.GmRealisticMode => Loc.Text("LOC_REALISTIC_RANK_REWARD_TIPS"),
            _ => "",
        };
}
