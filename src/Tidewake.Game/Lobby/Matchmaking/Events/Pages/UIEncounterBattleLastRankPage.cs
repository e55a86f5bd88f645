/*
 * Adds three board tabs when the page starts and opens the captains' one. Each tab passes its own
 * "Last" rank type to OnRank, which shows a single shared list and loads the board into it.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The skirmish's boards of the last event: its captains, fleets and ships.</summary>
public partial class UIEncounterBattleLastRankPage : UIPage
{
    public Transform PanelRootTrans = null!;
    public UIEncounterBattleRank Rank = null!;

    private UIEncounterBattleRank? mRank;
    private Toggle? mBefallRankToggle;

    public UIEncounterBattleRank? RankList => mRank;

    protected override void InitOnStart()
    {
        base.InitOnStart();
        // An existing tab bar means the tabs are in place, so a repeated start adds no duplicates.
        if (mTabBar != null)
            return;
        var bar = InstantiateTabBar(AnimationGroups.Length > 0 ? AnimationGroups[0].group : null);
        mBefallRankToggle = bar.AddToggle("LOC_TS_LEADBOARD_TAB_PLAYER", true, OnRankUser).toggle;
        bar.AddToggle("LOC_TS_LEADBOARD_TAB_FLEET", true, OnRankFleet);
        bar.AddToggle("LOC_TS_LEADBOARD_TAB_SHIP", true, OnRankShip);
        // Turned on only after all three tabs exist; this selection makes OnRank create the list.
        mBefallRankToggle.IsOn = true;
    }

    public void OnRankUser(bool isOn) => OnRank(RANK_TYPE.RankBefallUserLast, isOn);

    public void OnRankFleet(bool isOn) => OnRank(RANK_TYPE.RankBefallFleetLast, isOn);

    public void OnRankShip(bool isOn) => OnRank(RANK_TYPE.RankBefallShipLast, isOn);

    private void OnRank(RANK_TYPE type, bool isOn)
    {
        // Before the first selection there is no list, so a tab turning off then does nothing.
        mRank?.SceneObject.SetActive(isOn);
        if (!isOn)
            return;
        if (mRank == null)
        {
            mRank = Instantiate(Rank, PanelRootTrans, keepWorldPose: false);
            mRank.SceneObject.SetActive(true);
        }
        if (mRank.CurrentRankType != type)
            mRank.SetRank(type, 0);
    }
}
