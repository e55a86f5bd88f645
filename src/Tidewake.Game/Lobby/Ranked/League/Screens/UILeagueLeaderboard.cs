/*
 * Shows the legend ranking in a single board that the season tabs share. InitOnStart adds the
 * tabs, and each tab's callback goes through Show, which creates the board on first use, hides it
 * when a tab is left and loads the ranking of the tab selected.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The legend leaderboard: the league's players this season and, when there was one, the last.</summary>
public partial class UILeagueLeaderboard : UIPage
{
    public Transform PanelRootTrans = null!;
    public UILadderRank Rank = null!;

    private UILadderRank? mRank;
    private Toggle? mStartToggle;

    protected override void InitOnStart()
    {
        base.InitOnStart();
        // An existing tab bar means the tabs were added before, and adding them again would double
        // them.
        if (mTabBar != null)
            return;
        var bar = InstantiateTabBar(AnimationGroups.Length > 0 ? AnimationGroups[0].group : null);
        mStartToggle = bar.AddToggle("LOC_FLEET_BATTLE_RANK", true, OnCurrentSeasonRank).toggle;
        if (PlayerDataManager.sInstance.LeagueDataManager.LastSeasonConfig != null)
            bar.AddToggle("LOC_LAST_FLLET_BATTLE_RANK", true, OnPreviousSeasonRank);
        mStartToggle.IsOn = true;
    }

    public void OnCurrentSeasonRank(bool selected) => Show(selected, RANK_TYPE.RankLeagueBattle);

    public void OnPreviousSeasonRank(bool selected) => Show(selected, RANK_TYPE.RankLeagueBattleLast);

    private void Show(bool selected, RANK_TYPE board)
    {
        if (mRank == null)
        {
            mRank = Instantiate(Rank, PanelRootTrans, keepWorldPose: false);
            mRank.RectTransform.Stretch();
            mRank.SceneObject.SetActive(false);
        }
        if (!selected)
        {
            mRank.SceneObject.SetActive(false);
            return;
        }
        // The ranking is loaded only when the board was hidden, so on a change of tab the old
        // tab's callback has to hide it before the new tab's callback arrives.
        var wasHidden = !mRank.SceneObject.ActiveSelf;
        mRank.SceneObject.SetActive(true);
        if (wasHidden)
            mRank.SetRank(board, 0, null);
    }
}
