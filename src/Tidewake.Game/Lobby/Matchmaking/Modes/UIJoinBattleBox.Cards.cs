using static Client.GAME_MODE;

namespace Tidewake.Game.Lobby;

// The cards are filled once, when the page is first shown.
public partial class UIJoinBattleBox
{
    public ModeCard Reborn = new();
    public ModeCard GrandBattle = new();
    public ModeCard Chiji = new();
    public ModeCard Skirmish = new();
    public ModeCard Ladder = new();
    public ModeCard Asy = new();
    public ModeCard Defend = new();
    public ModeCard SmallTeam = new();
    public ModeCard RealisticMode = new();
    public Text ChijiSubGameModeText;
    public SceneObject LadderOffSeason;
    public SceneObject LadderInfoRoot;
    public Text LadderText;
    public UILadderLevel LadderLevel;

    private ActivityConfigEncounterBattle? mEncounterData;
    private ActivityConfigRebornBattle? mRebornData;
    private ActivityConfigChijiBattle? mChijiData;
    private ActivityConfigDefendToTheDeathBattle? mDefendToTheDeathBattle;
    private ActivityConfigGrandBattle? mGrandData;

    private bool IsSelectedModeGone =>
        SelectedMode switch
        {
            GmUnbalanced => true,
            GmBefall or GmBefallMultiFlag or GmBefallBase => mEncounterData == null,
            GmReborn or GmRebornMultiFlag or GmRebornTeamFlag => mRebornData == null,
            GmChiji => mChijiData == null,
            var other => GameMatchManager.IsGrandMode(other) && mGrandData == null,
        };

    public void SetModeState()
    {
        var activities = AnnounceDataManager.sInstance;
        mEncounterData = activities.GetEncounterBattleActivity();
        mRebornData = activities.GetRebornBattleActivity();
        mChijiData = activities.GetChijiBattleActivity();
        mDefendToTheDeathBattle = activities.GetDefendToTheDeathBattleActivity();
        mGrandData = activities.GetGrandBattleActivity();

        // Asked only because it leaves the activities sorted by their start.
        activities.GetJoinBattleNextPreviewActivity();
        if (IsSelectedModeGone)
            OnClickPvpModeBtn();

        ShowTeamEvent(Skirmish, mEncounterData);
        SetDefendToTheDeath();
        SetReborn();
        ShowDailyEvent(GrandBattle, mGrandData);
        ShowDailyEvent(Chiji, mChijiData);
        if (mChijiData != null)
            ChijiSubGameModeText.Value = Loc.Text(mChijiData.GetModeString());
        SetLadder();
        SetAsymmetricBattle();
        SetSmallTeamBattle();
        SetRealisticMode();
        if (PrimaryModeScrollRect != null)
            this.WaitFrames(1, () => PrimaryModeScrollRect.HorizontalNormalizedPosition = 0);
    }

    public void SetLadder()
    {
        var ladder = Player.LadderRankManager;
        var season = ladder.GetCurrentData() is { IsInLadderSeasonTime: true } current ? current : null;
        var isLive = season?.IsInLadderTime ?? false;
        if (season != null)
        {
            LadderText.Value = Loc.Format("LOC_LADDER_SEASON", season.Index);
            (LadderLevel.Score, LadderLevel.ShowExp, LadderLevel.ShowLevel) = (ladder.Score, false, true);
            Ladder.ShowTerms(season.EndDateTime, season.ShipMinLevel, season.ShipMaxLevel);
            Ladder.ShowHours(season.BattleTimeConfigs.Select(window => window.GetTimeString()), isLive);
        }
        var isLocked =
            Team.IsInTeam
            || Player.CurrentPlayerData.Level
                < SystemUnlockDataManager.sInstance.GetData(SystemUnlockType.LadderRank)?.Level;
        Ladder.ShowState(isLocked, isLive);
        Ladder.Unlock.SetActive(season != null && !isLocked);
        Ladder.Time.SetActive(season != null);
        Ladder.TimeText.SceneObject.SetActive(season != null);
        LadderInfoRoot.SetActive(season != null);
        LadderOffSeason.SetActive(season == null);
    }

    public void SetAsymmetricBattle()
    {
        var activity = AnnounceDataManager.sInstance.GetAsymmetricBattleActivity();
        Asy.Obj.SetActive(activity != null);
        if (activity == null)
            return;
        Asy.ShowTerms(activity.GetEndDateTime(), activity.MinShipLevel, activity.MaxShipLevel, joiner: ",");
        Asy.ShowHours(Lines(activity.TimeList), activity.IsInBattleTime);
        Asy.ShowState(!Asy.IsUnlocked, activity.IsInBattleTime);
    }

    public void SetSmallTeamBattle() =>
        ShowTeamEvent(SmallTeam, AnnounceDataManager.sInstance.GetSmallTeamBattleActivity());

    public void SetRealisticMode() =>
        ShowTeamEvent(RealisticMode, AnnounceDataManager.sInstance.GetRealisticModeActivity());

    private static IEnumerable<string> Lines(List<ActivityConfigEncounterTime> windows) =>
        windows.Select(window => window.GetTimeString());

    /// <summary>An event that forms its own teams, and so is locked to a player who is in one.</summary>
    private static void ShowTeamEvent(ModeCard card, ActivityConfigEncounterBattle? activity)
    {
        card.Obj.SetActive(activity != null);
        if (activity == null)
            return;
        card.ShowTerms(activity.GetEndDateTime(), activity.ShipLevelMin, activity.ShipLevelMax);
        card.ShowHours(Lines(activity.TimeList), activity.IsInBattleTime);
        card.ShowState(!card.IsUnlocked || Team.IsInTeam, activity.IsInBattleTime);
    }

    /// <summary>Without opening hours it never counts as live.</summary>
    private static void ShowDailyEvent(ModeCard card, ActivityConfigDailyBattle? activity)
    {
        card.Obj.SetActive(activity != null);
        if (activity == null)
            return;
        card.ShowTerms(activity.GetEndDateTime(), activity.ShipMinLevel, activity.ShipMaxLevel);
        if (activity.Times.Count > 0)
            card.ShowHours(Lines(activity.Times), activity.IsInTime);
        else
            card.Time.SetActive(false);
        card.ShowState(!card.IsUnlocked, activity.Times.Count > 0 && activity.IsInTime);
    }

    private void SetDefendToTheDeath()
    {
        Defend.Obj.SetActive(mDefendToTheDeathBattle is { IsInActivityTime: true });
        if (
            mDefendToTheDeathBattle is not { } activity
            || PveSurviveDataManager.sInstance.PveSurviveData is not { } rules
        )
            return;
        Defend.ShowTerms(activity.GetActiveEndDateTime(), rules.MatchLevelMin, rules.MatchLevelMax);
        Defend.ShowHours(Lines(activity.TimeList), activity.IsInBattleTime);
        Defend.ShowState(!Defend.IsUnlocked, activity.IsInBattleTime);
    }

    private void SetReborn()
    {
        Reborn.Obj.SetActive(mRebornData != null);
        if (mRebornData == null)
            return;
        Reborn.ShowTerms(mRebornData.GetEndDateTime(), mRebornData.ShipMinLevel, mRebornData.ShipMaxLevel);
        Reborn.ShowLock(!Reborn.IsUnlocked);
    }
}
