/*
 * Fills and refreshes the ladder's information panel and starts the search for a ranked match. The
 * first OnEnable subscribes to ship changes and runs UpdateUI; each OnEnable registers the network
 * handlers and two repeating refreshes, the clock and the join check, which OnDisable takes away
 * again. JoinBattle raises the loading veil and asks for a match, and the answer comes back
 * through ReceiveMatchBeginRsp or OnMatchResult. Season, score and active ship are read from the
 * player's managers when needed, while mMaxLadderLevel, mCurrShip and mLadderLevel keep what was
 * last worked out from them.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The ladder's information: the season and its dates, the server clock and the battle windows, the player's level
/// and progress, the reward of the best rank reached, and the ship check that opens the join.
/// </summary>
public partial class UILadderInfo : UIComponent
{
    private const float RefreshSeconds = 60;
    private const int SecondsADay = 86_400;
    private const int LowestBoxedRank = 2;

    public Text LadderSeason = null!;
    public Text ActivityTimeText = null!;
    public Text ServerTimeText = null!;
    public Text BattleDailyTimeText = null!;
    public Text BattleEndTitleText = null!;
    public Text BattleEndTimeText = null!;
    public Text SelectShipLevelText = null!;
    public Text ShipSelectTipText = null!;
    public Text ScorePercent = null!;
    public SceneObject LadderOffSeason = null!;
    public SceneObject LadderOnSeason = null!;
    public SceneObject EnableJoinBattle = null!;
    public SceneObject DisableJoinBattle = null!;
    public SceneObject ShipSelectTipGameObject = null!;
    public SceneObject EmptyReward = null!;
    public Image ScoreProgress = null!;
    public RawImage RewardBoxIcon = null!;
    public Transform ShipParent = null!;
    public Transform LadderLevelRoot = null!;

    /// <summary>The level beside its figures, drawn larger on a panel wider than they need.</summary>
    public RectTransform LevelRow = null!;
    public UIShipPackageShipButton ShipPrefab = null!;
    public UIShipSelect ShipSelectTemplate = null!;
    public UILadderLevel LadderLevelTemplate = null!;
    public Transform? ShipSelectRoot;

    private UIShipSelect? mShipSelect;
    private UIShipPackageShipButton? mCurrShip;
    private UILadderLevel? mLadderLevel;
    /// <summary>
    /// Rank type of the best score, set by UpdateUI and used for the chest's picture and rewards; 0
    /// when that score has no level.
    /// </summary>
    private int mMaxLadderLevel;
    private bool mIsFilled;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static LadderRankDataManager Ladder => Player.LadderRankManager;
    private static DateTime Now => Player.LocalServerUTCDateTime;

    protected override void OnEnable()
    {
        base.OnEnable();
        // The ship event is attached once and stays attached while the panel is hidden, so the
        // card follows ship changes made meanwhile; OnDestroy detaches it.
        if (!mIsFilled)
        {
            mIsFilled = true;
            Player.ShipPackage.OnCurrentAcitveShipChanged += OnCurrShipChange;
            UpdateUI();
        }
        var network = NetworkManager.sInstance;
        network.RegisterOnMessageReceived<rsp_match_game>(OnMatchResult);
        network.RegisterOnMessageReceived<match_game_begin>(ReceiveMatchBeginRsp);
        network.RegisterEvent(BuildinEvent.DISCONNECT, OnDisconnected);
        InvokeRepeating(UpdateBattleTime, 0.1f, RefreshSeconds);
        InvokeRepeating(UpdateCanJoin, 1, RefreshSeconds);
    }

    protected override void OnDisable()
    {
        if (NetworkManager.sInstance is { } network)
        {
            network.UnregisterOnMessageReceived<rsp_match_game>(OnMatchResult);
            network.UnregisterOnMessageReceived<match_game_begin>(ReceiveMatchBeginRsp);
            network.UnregisterEvent(BuildinEvent.DISCONNECT, OnDisconnected);
        }
        CancelInvoke(UpdateBattleTime);
        CancelInvoke(UpdateCanJoin);
        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        Player.ShipPackage.OnCurrentAcitveShipChanged -= OnCurrShipChange;
        // Undoes the tier filter of SetShipChoose, which is meant for this page only.
        mShipSelect?.ChooseGroup.ResetChoosePanel();
        base.OnDestroy();
    }

    protected override void Update()
    {
        base.Update();
        if (mCurrShip != null && mCurrShip.IsLit)
            mCurrShip.IsSelected = false;
        if (LevelRow.Parent is RectTransform panel)
        {
            var scale = LevelRowScaleIn(panel.Rect.Width);
            // The tolerance avoids writing the scale again each frame when the width has hardly
            // changed. Comparing X is enough, as X and Y are set to the same value.
            if (MathF.Abs(LevelRow.LocalScale.X - scale) > 0.001f)
                LevelRow.LocalScale = new Vector3(scale, scale, 1);
        }
    }

    public void UpdateUI()
    {
        var season = Ladder.GetCurrentData();
        // Without season data the method ends before the ship card exists, which is one reason why
        // UpdateCanJoin allows for a null mCurrShip.
        if (season == null)
        {
            LadderOffSeason.SetActive(true);
            LadderOnSeason.SetActive(false);
            return;
        }
        var inSeason = Ladder.IsInLadderSeasonTime();
        LadderOffSeason.SetActive(!inSeason);
        LadderOnSeason.SetActive(inSeason);
        OnCurrShipChange();
        ShowSeason(season);
        var score = (int)(Ladder.RankBattleData?.Score ?? 0);
        // Taken from the best score, not the present one, so the chest does not shrink when the
        // score falls. It is set before the early return below, since ShowCurrReward reads it too.
        mMaxLadderLevel = season.GetDataAsScore((int)(Ladder.RankBattleData?.MaxScore ?? 0))?.RankType ?? 0;
        if (season.GetDataAsScore(score) is not { } current)
        {
            // Below the lowest level the bar is empty, and there is no level to show.
            ScoreProgress.FillAmount = 0;
            return;
        }
        ShowProgress(score, current, season.GetNextDataAsScore(score));
        ShowBestRanksChest();
        ShowLevel(current);
        // The board of the level's rank is kept by the leaderboards for when the captain opens it.
        Player.RankManager.SendGetRankAsPage(
            Enum.Parse<RANK_TYPE>("RankRankBattleScore" + current.RankType),
            1,
            0,
            static _ => { }
        );
    }

    // The season's name and dates, the server's clock, the daily battle windows and the tiers that it admits.
    private void ShowSeason(LadderSeasonConfig season)
    {
        LadderSeason.Value = Loc.Format("LOC_LADDER_SEASON", season.Index);
        ActivityTimeText.Value = string.Format(
            "{0}-{1}",
            LocalizationManager.sInstance.GetDateTimeByLanguage(season.BeginDateTime),
            LocalizationManager.sInstance.GetDateTimeByLanguage(season.EndDateTime)
        );
        ServerTimeText.Value = Now.ToString("HH:mm", CultureInfo.InvariantCulture);
        BattleDailyTimeText.Value = string.Join(
            "\n",
            season.BattleTimeConfigs.Select(window => window.GetTimeString())
        );
        // A season with equal limits shows one name, as in (X), and others the span, as in (X-Y).
        // Both limits index SHIP_LEVEL, so they have to lie within it.
        var tiers =
            season.ShipMinLevel == season.ShipMaxLevel
                ? string.Format("({0})", GlobalDefine.SHIP_LEVEL[season.ShipMinLevel])
                : string.Format(
                    "({0}-{1})",
                    GlobalDefine.SHIP_LEVEL[season.ShipMinLevel],
                    GlobalDefine.SHIP_LEVEL[season.ShipMaxLevel]
                );
        SelectShipLevelText.Value = Loc.Text("LOC_CHOSE_ACTIVE_SHIP") + tiers;
    }

    // The score's way through its level to the next; the highest level has no next, and its bar is full.
    private void ShowProgress(int score, LadderLevelConfig current, LadderLevelConfig? next)
    {
        var low = current.RankLevelScore;
        var high = next?.RankLevelScore ?? low;
        // Without a next level the bounds are equal, and the return keeps the division below from
        // dividing by zero.
        if (low == high)
        {
            ScoreProgress.FillAmount = 1;
            ScorePercent.Value = Loc.Text("LOC_LADDER_HIGHEST_RANK");
            return;
        }
        // For a level from 1000 to 1500 and a score of 1200, the bar is 200 / 500 = 0.4 full. The
        // cast comes before the division, which in integers would give 0.
        ScoreProgress.FillAmount = (float)(score - low) / (high - low);
        ScorePercent.Value = Util.ToThousand(score - low) + "/" + Util.ToThousand(high - low);
    }

    // The season's chest for the best rank reached; the lowest rank has none.
    private void ShowBestRanksChest()
    {
        // Rank types 0 (no level reached) and 1 get the empty notice; from 2 up the picture is
        // loaded by rank type.
        var hasChest = mMaxLadderLevel >= LowestBoxedRank;
        EmptyReward.SetActive(!hasChest);
        RewardBoxIcon.SceneObject.SetActive(hasChest);
        if (hasChest)
            ResourceLoadHelper.LoadTexture(LadderLevelConfig.GetBoxIconPath(mMaxLadderLevel), RewardBoxIcon);
    }

    private void ShowLevel(LadderLevelConfig current)
    {
        mLadderLevel ??= MakeLevel();
        // The widget gets the score at which the level begins, not the player's own; the way
        // through the level is shown by ShowProgress.
        mLadderLevel.Score = (uint)current.RankLevelScore;
        (mLadderLevel.ShowExp, mLadderLevel.ShowStar) = (false, true);
    }

    public void UpdateBattleTime()
    {
        var now = Now;
        ServerTimeText.Value = now.ToString("HH:mm", CultureInfo.InvariantCulture);
        var season = Ladder.GetCurrentData();
        if (season == null || !Ladder.IsInLadderSeasonTime())
        {
            BattleEndTitleText.Value = "";
            BattleEndTimeText.Value = Loc.Text("LOC_LADDER_OFFSEASON");
            return;
        }
        // Seconds since midnight, the unit in which the windows' BeginTime and EndTime are
        // compared: 14:30:15 gives 52215.
        var second = now.Hour * 3600 + now.Minute * 60 + now.Second;
        string title;
        long duration;
        // A window includes its begin and excludes its end. For 43200 to 50400, 12:00 counts as
        // open with 7200 seconds left, and 14:00 does not.
        if (season.BattleTimeConfigs.Find(window => window.BeginTime <= second && second < window.EndTime) is { } open)
            (title, duration) = ("LOC_LADDER_BATTLE_LEFT", open.EndTime - second);
        else
        {
            // Rounded up, so 0.4 days left gives 1 and 1.3 gives 2. Once today's windows are over,
            // a value below 2 counts down to midnight as the season's end; otherwise tomorrow's
            // first window is taken: at 22:00 (79200) with a begin of 43200, 43200 - 79200 + 86400
            // = 50400, or 14 hours. Find and index 0 give the nearest window only if the list is
            // sorted by BeginTime.
            var days = (int)MathF.Ceiling((float)(season.EndDateTime - now).TotalDays);
            if (season.BattleTimeConfigs.Find(window => second < window.BeginTime) is { } coming)
                (title, duration) = ("LOC_LADDER_BATTLE_NEXT", coming.BeginTime - second);
            else if (days < 2 || season.BattleTimeConfigs.Count == 0)
                (title, duration) = ("LOC_LADDER_BATTLE_SEASON_END", SecondsADay - second);
            else
                (title, duration) = (
                    "LOC_LADDER_BATTLE_NEXT",
                    season.BattleTimeConfigs[0].BeginTime - second + SecondsADay
                );
        }
        BattleEndTitleText.Value = Loc.Text(title);
        // Adding the seconds to midnight lets the date format write them as hours and minutes:
        // 9000 gives 02:30. Leftover seconds are dropped, so the last 59 show 00:00.
        BattleEndTimeText.Value = DateTime
            .MinValue.AddSeconds(duration)
            .ToString("HH:mm", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Decides which join button shows. It runs every 60 seconds because the ladder's time can open
    /// or close while the panel is up, and after each ship change because the tier may differ.
    /// </summary>
    public void UpdateCanJoin()
    {
        var canJoin = false;
        if (!Ladder.IsInLadderTime)
            ShipSelectTipGameObject.SetActive(false);
        else
        {
            var season = Ladder.GetCurrentData();
            // A missing card or ship gives -1, which lies under a season minimum of 0 or more and
            // so fails the check; the limits themselves are admitted.
            var tier = mCurrShip?.ShipData?.CurrentLevelInfo.DescLevel ?? -1;
            var isRight = season != null && season.ShipMinLevel <= tier && tier <= season.ShipMaxLevel;
            ShipSelectTipGameObject.SetActive(!isRight);
            if (!isRight)
                ShipSelectTipText.Value = Loc.Text("LOC_LADDER_RANK_PAGE_SHIP_ERROR");
            canJoin = isRight;
        }
        EnableJoinBattle.SetActive(canJoin);
        DisableJoinBattle.SetActive(!canJoin);
    }

    public void OnCurrShipChange()
    {
        if (mCurrShip != null)
            Destroy(mCurrShip.SceneObject);
        mCurrShip = Instantiate(ShipPrefab, ShipParent, keepWorldPose: false);
        mCurrShip.Transform.SetAsFirstSibling();
        mCurrShip.RectTransform.AnchoredPosition = Vector2.Zero;
        mCurrShip.ShowAsPicture(Player.ShipPackage.CurrentActive);
        mCurrShip.IsSelected = false;
        UpdateCanJoin();
    }

    public void OnChangeShip()
    {
        if (mShipSelect == null)
        {
            // Created on the first press and kept; later presses only switch its visibility.
            // Without a ShipSelectRoot the list goes under this panel. Initialize runs before the
            // filter is set through ChooseGroup.
            mShipSelect = Instantiate(ShipSelectTemplate, ShipSelectRoot ?? Transform, keepWorldPose: false);
            mShipSelect.Initialize(isStationSelect: false, isShipComparisonList: false);
            SetShipChoose();
        }
        mShipSelect.SetVisible(!mShipSelect.IsVisible);
    }

    /// <summary>A filter for this season's tiers, for this page only.</summary>
    public void SetShipChoose()
    {
        if (Ladder.GetCurrentData() is not { } season || mShipSelect == null)
            return;
        // Range takes a start and a count, hence the + 1: limits of 3 and 5 give three values, 3,
        // 4 and 5.
        var tiers = Enumerable.Range((int)season.ShipMinLevel, (int)(season.ShipMaxLevel - season.ShipMinLevel + 1));
        mShipSelect.ChooseGroup.InitChoosePanel(true, new FilterConfig { ChoseLevel = [.. tiers] });
    }

    public void JoinBattle()
    {
        // The veil stays up until ReceiveMatchBeginRsp or a refusal in OnMatchResult hides it.
        UILoading.sInstance.Show(0.5f, -1);
        Player.MatchManager.QuickMatch(GAME_MODE.GmRankBattle, false);
    }

    public void ReceiveMatchBeginRsp(match_game_begin begin)
    {
        UILoading.sInstance.Hide();
        UIQuickMatchCancelButton.sInstance.OnStartMatch(
            begin.GameMode,
            (int)begin.PredictMatchTime,
            OnClickCancelMatchBtn,
            begin
        );
    }

    // A refused join is answered here, and nothing else would lift the loading veil.
    public void OnMatchResult(rsp_match_game answer)
    {
        if (answer.Result == (int)MATCH_RESULT.MrOk)
            return;
        UILoading.sInstance.Hide();
        UIQuickMatchCancelButton.sInstance.SetVisible(false);
    }

    public void OnClickCancelMatchBtn()
    {
        Player.MatchManager.CancelQuickMatch();
        UIQuickMatchCancelButton.sInstance.SetVisible(false);
    }

    public void OnDisconnected(EventObj _)
    {
        if (!SceneObject.ActiveInHierarchy)
            return;
        UICommonMessageBox.ShowMessageBoxLocId(LOC_TYPE.l_error_code, "LOC_MATCH_FAILED", CommonMessageBox.ConfirmOk);
        UIQuickMatchCancelButton.sInstance.SetVisible(false);
    }

    public void ShowBoxReward() => UILadderReawrdBoxList.Show();

    public void ShowCurrReward()
    {
        // The pattern fails on a missing season as well as on a null or empty list, and then
        // nothing opens.
        if (Ladder.GetCurrentData()?.GetLadderLevelList(mMaxLadderLevel) is not [var first, ..])
            return;
        UILadderRewardBoxItem.ShowRewards(first, mMaxLadderLevel);
    }

    public void OnShowCommentClick() =>
        UICommentBox.sInstance.ShowLocId("LOC_LADDER_RANK", "LOC_MODE_RANK_BATTLE_HINT");

    // The level widget fills its place on the page, larger than where it is embedded elsewhere.
    private UILadderLevel MakeLevel()
    {
        var level = Instantiate(LadderLevelTemplate, LadderLevelRoot);
        level.RectTransform.Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        return level;
    }
}
