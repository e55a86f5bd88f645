/*
 * Fills the cards of the timed battle modes on the join page. SetModeState is the way in: it
 * fetches the current activities, shows or hides their cards, moves the selection off a mode that
 * has ended, and then has one Set method per mode write the time left, tiers, hours and marks.
 * Most of those go through the shared ShowTeamEvent, ShowDailyHours and ShowMarks, while the
 * ladder works from its season instead of an activity. FindUnlockHelpers must have run before
 * SetModeState, since the cards ask those helpers whether they are locked.
 */
using static Client.GAME_MODE;

namespace Tidewake.Game.Lobby;

// The cards are filled once, when the page is first shown, and keep that look while the page lives.
public partial class UIJoinBattleBox
{
    public SceneObject RebornObj;
    public Text RebornTimeText;
    public Text RebornShipLevelLimitText;
    public SceneObject RebornUnlock;
    public SceneObject RebornLock;
    public SceneObject RebornEventMark;

    public SceneObject GrandBattleRoot;
    public Text GrandBattleTimeText;
    public Text GrandRodazeRiroLevelLimitText;
    /// <summary>
    /// This and the other ModeTimeStruct members are passed by ref, so they have to stay fields; a
    /// property could not be passed that way.
    /// </summary>
    public ModeTimeStruct GrandBattleTime;
    public SceneObject GrandBattleUnlock;
    public SceneObject GrandBattleLock;
    public SceneObject GrandBattleLive;
    public SceneObject GrandBattleEventMark;

    public SceneObject ChijiObj;
    public Text ChijiTimeText;
    public Text ChijiShipLevelLimitText;
    public Text ChijiSubGameModeText;
    public ModeTimeStruct ChijiTime;
    public SceneObject ChijiUnlock;
    public SceneObject ChijiLock;
    public SceneObject ChijiLive;
    public SceneObject ChijiEventMark;

    public SceneObject SkirmishObj;
    public Text SkirmishTimeText;
    public Text SkirmishShipLevelLimitText;
    public ModeTimeStruct SkirmishTime;
    public SceneObject SkirmishUnlock;
    public SceneObject SkirmishLock;
    public SceneObject SkirmishLive;
    public SceneObject SkirmishEventMark;

    public SceneObject LadderObj;
    /// <summary>
    /// Shown in place of LadderInfoRoot when no season is running. The two are switched as
    /// opposites, and the ladder card itself is not hidden by SetLadder.
    /// </summary>
    public SceneObject LadderOffSeason;
    public SceneObject LadderInfoRoot;
    public Text LadderText;
    public UILadderLevel LadderLevel;
    public SceneObject LadderLeftTimeRoot;
    public Text LadderLeftTimeText;
    public Text LadderShipLevelLimitText;
    public ModeTimeStruct LadderTime;
    public SceneObject LadderUnlock;
    public SceneObject LadderLock;
    public SceneObject LadderLive;
    public SceneObject LadderEventMark;

    public SceneObject AsyBoxObj;
    public Text AsyLeftTimeText;
    public Text AsyShipLimitText;
    public ModeTimeStruct AsyTime;
    public SceneObject AsyUnlock;
    public SceneObject AsyLock;
    public SceneObject AsyLive;
    public SceneObject AsyEventMark;

    public SceneObject DefendObj;
    public Text DefendLeftTimeText;
    public Text DefendShipLimitText;
    public ModeTimeStruct DefendTime;
    public SceneObject DefendUnlock;
    public SceneObject DefendLock;
    public SceneObject DefendLive;
    public SceneObject DefendEventMark;

    public SceneObject SmallTeamObj;
    public Text SmallTeamTimeText;
    public Text SmallTeamShipLevelLimitText;
    public ModeTimeStruct SmallTeamTime;
    public SceneObject SmallTeamUnlock;
    public SceneObject SmallTeamLock;
    public SceneObject SmallTeamLive;
    public SceneObject SmallTeamEventMark;

    public SceneObject RealisticModeObj;
    public Text RealisticModeTimeText;
    public Text RealisticModeShipLevelLimitText;
    public ModeTimeStruct RealisticModeTime;
    public SceneObject RealisticModeUnlock;
    public SceneObject RealisticModeLock;
    public SceneObject RealisticModeLive;
    public SceneObject RealisticModeEventMark;

    /// <summary>
    /// These five are read again by SetModeState on each call. Null means there is no such activity
    /// now, which hides the card, makes its Set method return early and, for all but the defence
    /// mode, counts a selected mode of that kind as gone. The asymmetric, small team and realistic
    /// activities are fetched inside their own Set methods instead.
    /// </summary>
    private ActivityConfigEncounterBattle? mEncounterData;
    private ActivityConfigRebornBattle? mRebornData;
    private ActivityConfigChijiBattle? mChijiData;
    private ActivityConfigDefendToTheDeathBattle? mDefendToTheDeathBattle;
    private ActivityConfigGrandBattle? mGrandData;

    /// <summary>
    /// Filled by FindUnlockHelpers from the card roots. The ladder has none, because SetLadder
    /// compares the player's level with the unlock table itself.
    /// </summary>
    private UISystemUnlockHelper mRebornUnlockHelper;
    private UISystemUnlockHelper mSkirmishUnlockHelper;
    private UISystemUnlockHelper mChijiUnlockHelper;
    private UISystemUnlockHelper mAsymmetricUnlockHelper;
    private UISystemUnlockHelper mDefendUnlockHelper;
    private UISystemUnlockHelper mSmallTeamUnlockHelper;
    private UISystemUnlockHelper mRealisticModeUnlockHelper;
    private UISystemUnlockHelper mGrandUnlockHelper;

    /// <summary>
    /// Tells whether the selected mode can no longer stay selected. GmUnbalanced counts as gone
    /// whether or not its activity is running, so it never survives a refresh. The last arm catches
    /// the grand modes, and any mode not named here, such as ranked, gives false and is kept.
    /// </summary>
    private bool IsSelectedModeGone =>
        SelectedMode switch
        {
            GmUnbalanced => true,
            GmBefall or GmBefallMultiFlag or GmBefallBase => mEncounterData == null,
            GmReborn or GmRebornMultiFlag or GmRebornTeamFlag => mRebornData == null,
            GmChiji => mChijiData == null,
            var other => GameMatchManager.IsGrandMode(other) && mGrandData == null,
        };

    /// <summary>A space, the days, a space and the hours until then; negative once it has passed.</summary>
    public static string GetLeftTimeString(DateTime end)
    {
        // Hours is what remains after whole days and minutes are dropped, so 27 hours 40 minutes
        // left shows 1 day and 3 hours.
        var span = end - PlayerDataManager.sInstance.LocalServerUTCDateTime;
        return $" {Loc.Format("LOC_D", span.Days)} {Loc.Format("LOC_H", span.Hours)}";
    }

    /// <summary>
    /// The order matters. The activities are fetched first, because both the visibility of the
    /// cards and IsSelectedModeGone read them, and the cards are switched before they are filled,
    /// because SetChiji looks at whether its card is active.
    /// </summary>
    public void SetModeState()
    {
        var activities = AnnounceDataManager.sInstance;
        mEncounterData = activities.GetEncounterBattleActivity();
        mRebornData = activities.GetRebornBattleActivity();
        mChijiData = activities.GetChijiBattleActivity();
        mDefendToTheDeathBattle = activities.GetDefendToTheDeathBattleActivity();
        mGrandData = activities.GetGrandBattleActivity();
        // Asked only because it leaves the activities sorted by their start, which later reads rely on.
        activities.GetJoinBattleNextPreviewActivity();

        SkirmishObj.SetActive(mEncounterData != null);
        RebornObj.SetActive(mRebornData != null);
        ChijiObj.SetActive(mChijiData != null);
        // Having the activity is not enough for this card: it must also be within its activity
        // time. The others fetched above need only be present.
        DefendObj.SetActive(mDefendToTheDeathBattle is { IsInActivityTime: true });
        GrandBattleRoot.SetActive(mGrandData != null);
        // A selection whose activity has ended falls back to the plain PvP mode, as if its button
        // had been clicked.
        if (IsSelectedModeGone)
            OnClickPvpModeBtn();

        SetSkirmish();
        SetDefendToTheDeath();
        SetReborn();
        SetGrandBattle();
        SetChiji();
        SetLadder();
        SetAsymmetricBattle();
        SetSmallTeamBattle();
        SetRealisticMode();
        // Waits a frame so that the cards just shown or hidden can be laid out first; until then
        // the content may have no width to scroll by.
        if (PrimaryModeScrollRect != null)
            this.WaitFrames(1, ScrollToFirstMode);
    }

    public void SetLadder()
    {
        var ladder = Player.LadderRankManager;
        // Null outside the season, and everything below turns on that: without a season the tiers,
        // hours and time left are not written, and isLive is false.
        var season = ladder.IsInLadderSeasonTime() ? ladder.GetCurrentData() : null;
        var isLive = season != null && ladder.IsInLadderTime;
        if (season != null)
        {
            LadderText.Value = Loc.Format("LOC_LADDER_SEASON", season.Index);
            (LadderLevel.Score, LadderLevel.ShowExp, LadderLevel.ShowLevel) = (
                ladder.RankBattleData?.Score ?? 0,
                false,
                true
            );
            LadderLeftTimeText.Value = GetLeftTimeString(season.EndDateTime);
            ShowTiers(LadderShipLevelLimitText, (int)season.ShipMinLevel, (int)season.ShipMaxLevel);
            ShowHours(ref LadderTime, [.. season.BattleTimeConfigs.Select(window => window.GetTimeString())]);
            LadderLive.SetActive(isLive);
        }
        else
            LadderTime.SetActive(false);
        // A player in a team is locked out whatever their level. If the unlock table has no row,
        // the comparison is with null and gives false, so level alone does not lock. With a
        // required level of 10, level 9 is locked and level 10 is not.
        var isLocked =
            Team.IsInTeam
            || Player.CurrentPlayerData.Level
                < SystemUnlockDataManager.sInstance.GetData(SystemUnlockType.LadderRank)?.Level;
        LadderLock.SetActive(isLocked);
        // Off season neither the unlock mark nor the season details show, though the lock still
        // can. The veil is then always on, because isLive is false.
        LadderUnlock.SetActive(season != null && !isLocked);
        LadderLeftTimeRoot.SetActive(season != null);
        LadderInfoRoot.SetActive(season != null);
        LadderOffSeason.SetActive(season == null);
        LadderEventMark.SetActive(isLocked || !isLive);
    }

    /// <summary>
    /// Unlike the team events, this card does not look at whether the player is in a team; only the
    /// unlock helper can lock it.
    /// </summary>
    public void SetAsymmetricBattle()
    {
        var activity = AnnounceDataManager.sInstance.GetAsymmetricBattleActivity();
        AsyBoxObj.SetActive(activity != null);
        if (activity == null)
            return;
        var (isUnlocked, isLive) = (mAsymmetricUnlockHelper.CheckIsUnlock(), activity.IsInBattleTime);
        AsyLeftTimeText.Value = GetLeftTimeString(activity.GetEndDateTime());
        // The comma shows the two tiers as a pair, not a range: 5 and 7 read "V,VII" where the
        // other cards would have "V-VII".
        ShowTiers(AsyShipLimitText, activity.MinShipLevel, activity.MaxShipLevel, joiner: ",");
        ShowHours(ref AsyTime, Lines(activity.TimeList));
        AsyLive.SetActive(isLive);
        ShowMarks(AsyUnlock, AsyLock, AsyEventMark, isLocked: !isUnlocked, isLive);
    }

    public void SetSmallTeamBattle()
    {
        var activity = AnnounceDataManager.sInstance.GetSmallTeamBattleActivity();
        SmallTeamObj.SetActive(activity != null);
        if (activity != null)
            ShowTeamEvent(
                activity,
                mSmallTeamUnlockHelper,
                SmallTeamTimeText,
                SmallTeamShipLevelLimitText,
                ref SmallTeamTime,
                SmallTeamLive,
                SmallTeamUnlock,
                SmallTeamLock,
                SmallTeamEventMark
            );
    }

    /// <summary>
    /// Follows the same rules as the small team card, including the lock for a player in a team;
    /// only the activity and the widgets differ.
    /// </summary>
    public void SetRealisticMode()
    {
        var activity = AnnounceDataManager.sInstance.GetRealisticModeActivity();
        RealisticModeObj.SetActive(activity != null);
        if (activity != null)
            ShowTeamEvent(
                activity,
                mRealisticModeUnlockHelper,
                RealisticModeTimeText,
                RealisticModeShipLevelLimitText,
                ref RealisticModeTime,
                RealisticModeLive,
                RealisticModeUnlock,
                RealisticModeLock,
                RealisticModeEventMark
            );
    }

    private static string[] Lines(List<ActivityConfigEncounterTime> windows) =>
        [.. windows.Select(window => window.GetTimeString())];

    /// <summary>
    /// Builds the range in Roman numerals before putting it into the localised text, so 5 and 8
    /// pass "V-VIII" to the format.
    /// </summary>
    private static void ShowTiers(Text text, int lowest, int highest, string joiner = "-") =>
        text.Value = Loc.Format("LOC_SHIP_LEVEL_1", Util.ToRoman(lowest) + joiner + Util.ToRoman(highest));

    /// <summary>
    /// Taken by ref because ShowTimes stores its label list in the struct. With a copy the list
    /// would be lost, and the next call would clone the extra labels again.
    /// </summary>
    private static void ShowHours(ref ModeTimeStruct time, string[] windows)
    {
        time.SetActive(true);
        time.ShowTimes(windows);
    }

    /// <summary>The veil stays on while the card cannot be played now.</summary>
    private static void ShowMarks(
        SceneObject unlock,
        SceneObject lockMark,
        SceneObject eventMark,
        bool isLocked,
        bool isLive
    )
    {
        // The lock and unlock marks are opposites, while the veil also depends on the hours: an
        // unlocked mode outside its battle time shows the unlock mark under the veil.
        unlock.SetActive(!isLocked);
        lockMark.SetActive(isLocked);
        eventMark.SetActive(isLocked || !isLive);
    }

    /// <summary>An event that forms its own teams, and so is locked to a player who is in one.</summary>
    private static void ShowTeamEvent(
        ActivityConfigEncounterBattle activity,
        UISystemUnlockHelper unlockHelper,
        Text leftTime,
        Text tiers,
        ref ModeTimeStruct time,
        SceneObject live,
        SceneObject unlock,
        SceneObject lockMark,
        SceneObject eventMark
    )
    {
        var isLive = activity.IsInBattleTime;
        leftTime.Value = GetLeftTimeString(activity.GetEndDateTime());
        ShowTiers(tiers, activity.ShipLevelMin, activity.ShipLevelMax);
        ShowHours(ref time, Lines(activity.TimeList));
        live.SetActive(isLive);
        // Either reason is enough to lock: the system is not yet unlocked, or the player is in a
        // team. Being outside battle time does not lock the card but only veils it.
        ShowMarks(unlock, lockMark, eventMark, isLocked: !unlockHelper.CheckIsUnlock() || Team.IsInTeam, isLive);
    }

    private void SetSkirmish()
    {
        if (mEncounterData != null)
            ShowTeamEvent(
                mEncounterData,
                mSkirmishUnlockHelper,
                SkirmishTimeText,
                SkirmishShipLevelLimitText,
                ref SkirmishTime,
                SkirmishLive,
                SkirmishUnlock,
                SkirmishLock,
                SkirmishEventMark
            );
    }

    // Refreshed even while the card is hidden outside the activity's time.
    private void SetDefendToTheDeath()
    {
        // Tests the activity itself and not the card's visibility, so the texts are already right
        // if the card is shown later.
        if (mDefendToTheDeathBattle is not { } activity)
            return;
        var (isUnlocked, isLive) = (mDefendUnlockHelper.CheckIsUnlock(), activity.IsInBattleTime);
        DefendLeftTimeText.Value = GetLeftTimeString(activity.GetActiveEndDateTime());
        ShowHours(ref DefendTime, Lines(activity.TimeList));
        // The tier limits come from the survival mode's rules, not from the activity. Without
        // those rules the label keeps its text while the rest of the card is still updated.
        if (PveSurviveDataManager.sInstance.PveSurviveData is { } rules)
            ShowTiers(DefendShipLimitText, rules.MatchLevelMin, rules.MatchLevelMax);
        DefendLive.SetActive(isLive);
        DefendUnlock.SetActive(isUnlocked);
        DefendLock.SetActive(!isUnlocked);
        DefendEventMark.SetActive(!(isLive && isUnlocked));
    }

    // No opening hours, no live mark and no veil.
    private void SetReborn()
    {
        if (mRebornData == null)
            return;
        // Only the helper decides the lock here; being in a team plays no part.
        var isUnlocked = mRebornUnlockHelper.CheckIsUnlock();
        RebornTimeText.Value = GetLeftTimeString(mRebornData.GetEndDateTime());
        ShowTiers(RebornShipLevelLimitText, mRebornData.ShipMinLevel, mRebornData.ShipMaxLevel);
        RebornUnlock.SetActive(isUnlocked);
        RebornLock.SetActive(!isUnlocked);
    }

    private void SetGrandBattle()
    {
        if (mGrandData == null)
            return;
        GrandBattleTimeText.Value = GetLeftTimeString(mGrandData.GetEndDateTime());
        ShowTiers(GrandRodazeRiroLevelLimitText, mGrandData.ShipMinLevel, mGrandData.ShipMaxLevel);
        // With no hours listed this returns false, so the veil below stays on even for a player
        // who has unlocked the mode.
        var isLive = ShowDailyHours(mGrandData, ref GrandBattleTime, GrandBattleLive);
        var isUnlocked = mGrandUnlockHelper.CheckIsUnlock();
        GrandBattleUnlock.SetActive(isUnlocked);
        GrandBattleLock.SetActive(!isUnlocked);
        GrandBattleEventMark.SetActive(!isLive || !isUnlocked);
    }

    private void SetChiji()
    {
        // The ActiveSelf test relies on SetModeState having switched the card already; called
        // before that, this could return without filling it.
        if (mChijiData == null || !ChijiObj.ActiveSelf)
            return;
        ChijiTimeText.Value = GetLeftTimeString(mChijiData.GetEndDateTime());
        ShowTiers(ChijiShipLevelLimitText, mChijiData.ShipMinLevel, mChijiData.ShipMaxLevel);
        ChijiSubGameModeText.Value = Loc.Text(mChijiData.GetModeString());
        var isLive = ShowDailyHours(mChijiData, ref ChijiTime, ChijiLive);
        var isUnlocked = mChijiUnlockHelper.CheckIsUnlock();
        ChijiUnlock.SetActive(isUnlocked);
        ChijiLock.SetActive(!isUnlocked);
        ChijiEventMark.SetActive(!isUnlocked || !isLive);
    }

    /// <summary>Without opening hours the card hides them, keeps its live mark as it was, and never counts as live.</summary>
    private static bool ShowDailyHours(ActivityConfigDailyBattle activity, ref ModeTimeStruct time, SceneObject live)
    {
        if (activity.Times.Count == 0)
        {
            time.SetActive(false);
            return false;
        }
        // From here the activity has at least one window. The live mark and the returned value
        // both come from IsInTime, so the mark and the caller's veil follow the same test.
        ShowHours(ref time, Lines(activity.Times));
        live.SetActive(activity.IsInTime);
        return activity.IsInTime;
    }

    /// <summary>
    /// Each helper sits on the root object of its card. The lookups are not checked, so a card
    /// without the component would fail only later, when its Set method calls CheckIsUnlock.
    /// </summary>
    private void FindUnlockHelpers()
    {
        mRebornUnlockHelper = RebornObj.GetComponent<UISystemUnlockHelper>()!;
        mSkirmishUnlockHelper = SkirmishObj.GetComponent<UISystemUnlockHelper>()!;
        mChijiUnlockHelper = ChijiObj.GetComponent<UISystemUnlockHelper>()!;
        mAsymmetricUnlockHelper = AsyBoxObj.GetComponent<UISystemUnlockHelper>()!;
        mDefendUnlockHelper = DefendObj.GetComponent<UISystemUnlockHelper>()!;
        mSmallTeamUnlockHelper = SmallTeamObj.GetComponent<UISystemUnlockHelper>()!;
        mRealisticModeUnlockHelper = RealisticModeObj.GetComponent<UISystemUnlockHelper>()!;
        mGrandUnlockHelper = GrandBattleRoot.GetComponent<UISystemUnlockHelper>()!;
    }

    // The list opens at its first mode, whatever was scrolled to before.
    private void ScrollToFirstMode()
    {
        // SetModeState has already checked the scroll view for null before scheduling this. A
        // content width of 0 means there is nothing laid out to scroll, so the position is left
        // alone; otherwise 0 is the left end.
        if (PrimaryModeScrollRect!.Content.Size.X > 0)
            PrimaryModeScrollRect.HorizontalNormalizedPosition = 0;
    }
}
