/*
 * Fills a dialog with the rank rewards of one event mode. SetInfo picks the running activity by
 * mode and hands its reward list to a pool of rows, and each row reads GameMode back from this box
 * to word its texts.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The rank rewards of an event mode by the mode's running activity, defend to the death's among them.</summary>
public partial class UICommonRankRewardBox : UIPopBoxBase<UICommonRankRewardBox>
{
    public UICommonRankRewardItem RankRewardItem = null!;
    public Transform RankRewardParent = null!;
    public Text? RewardHintText;

    private int mGameMode;
    private GameObjectListPool<UICommonRankRewardItem, BaseRankReward>? mRewardList;

    public int GameMode => mGameMode;
    public IReadOnlyList<UICommonRankRewardItem> Rows => mRewardList?.Components ?? [];

    public void SetInfo(int mode)
    {
        // Must be set before SetItems, since the rows look up GameMode while they are being
        // filled.
        mGameMode = mode;
        mRewardList ??= new(RankRewardItem, RankRewardParent);
        var announce = AnnounceDataManager.sInstance;
        var rows = (GAME_MODE)mode switch
        {
            GAME_MODE.GmRealisticMode => announce.GetRealisticModeActivity()?.RankRewardList.Cast<BaseRankReward>(),
            GAME_MODE.GmPvpThireTeam => announce.GetSmallTeamBattleActivity()?.RankRewardList.Cast<BaseRankReward>(),
            GAME_MODE.GmBefall => announce.GetEncounterBattleActivity()?.RankRewardList.Cast<BaseRankReward>(),
            var survival when GameMatchManager.IsPveExistenceMode(survival) => announce
                .GetDefendToTheDeathBattleActivity()
                ?.RankRewardList,
            _ => null,
        };
        // Null means an unlisted mode or no running activity; the method then ends before rows or
        // hint are touched.
        if (rows is null)
            return;
        mRewardList.SetItems(rows.ToList());
        if (GameMatchManager.IsPveExistenceMode((GAME_MODE)mode) && RewardHintText != null)
            RewardHintText.Value = Loc.Text("LOC_SURVIVE_RANK_REWARD_TIPS");
    }
}
