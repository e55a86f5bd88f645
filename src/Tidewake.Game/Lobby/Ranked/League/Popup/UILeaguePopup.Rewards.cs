/*
 * Leads the player through what waits after a league week or season: promotions, weekly reward,
 * season reward, legend reward, new season, then level change. Each Show method opens its page if
 * its condition holds and otherwise calls the next, so the chain can be entered at any step and
 * ends in PopupEnd. On a reward page the button sends a claim and notes the type of answer
 * expected. The matching answer opens the reward box, which receives the next Show method as its
 * callback. mLeagueReward supplies the reward pages, while the last two pages read the state kept
 * by League.
 */
using Google.Protobuf;

namespace Tidewake.Game.Lobby;

public partial class UILeaguePopup
{
    /// <summary>
    /// The reward page appears after hold and move, 2.32 seconds, and the intro is switched off 0.3
    /// seconds later, 2.62 seconds in all.
    /// </summary>
    private const float IntroHoldSeconds = 2;
    private const float IntroMoveSeconds = 0.32f;
    private const float IntroAfterSeconds = 0.3f;

    public SceneObject LevelRewardPanelObj = null!;
    public Text? LevelRewardSeasonText;
    public Button LevelRewardBtn = null!;

    public SceneObject CycleRewardPanelObj = null!;
    public Button CycleRewardBtn = null!;
    public Text CycleLevelName = null!;
    public Text CycleDes = null!;
    public RawImage CycleLevelIcon = null!;
    public RawImage CycleBoxIcon = null!;

    public SceneObject PreSeasonRewardPanelObj = null!;
    public Text PreSeasonTitle = null!;
    public Text PreSeasonLevel = null!;
    public UINewLeagueIcon PreNewSeasonLevelIcon = null!;
    public RectTransform PreSeasonTargetPos = null!;

    public SceneObject SeasonRewardPanelObj = null!;
    public Button SeasonRewardBtn = null!;
    public Text SeasonTitle = null!;
    public Text SeasonLevel = null!;
    public UINewLeagueIcon NewSeasonLevelIcon = null!;
    public Transform SeasonItemGridTrans = null!;

    public SceneObject LegendRewardPanelObj = null!;
    public Button LegendRewardBtn = null!;
    public Text LegendTitle = null!;
    public Text LegendRank = null!;
    public Text LegendScore = null!;
    public Transform LegendItemGridTrans = null!;

    public SceneObject SeasonChangePanelObj = null!;
    public Button SeasonChangeBtn = null!;
    public Text SeasonChangeTitle = null!;
    public Text SeasonChangeScore = null!;
    public UINewLeagueIcon NewSeasonChangeLevelIcon = null!;

    /// <summary>
    /// The type of the answer to the open claim; null when none is open. Claim sets it and Received
    /// clears it.
    /// </summary>
    private Type? mAwaitedAnswer;

    public SceneObject LevelChangePanelObj = null!;
    public Button LevelChangeBtn = null!;
    public RawImage LevelChangeIcon = null!;
    public SceneObject UpEffect = null!;
    public SceneObject DownEffect = null!;

    public void ShowLevelReward()
    {
        // The pattern also fails when mLeagueReward is null, so without reward data each reward
        // step passes straight on and the chain reaches ShowSeasonChange.
        if (mLeagueReward is not { IsShowLevelReward: true } reward)
        {
            ShowCycleReward();
            return;
        }
        Open(LevelRewardPanelObj);
        if (LevelRewardSeasonText != null)
            LevelRewardSeasonText.Value = Loc.Format("LOC_LADDER_SEASON", reward.LastSeasonIndex);
    }

    public void ShowCycleReward()
    {
        if (mLeagueReward is not { IsShowCycleReward: true } reward)
        {
            ShowSeasonReward();
            return;
        }
        Open(CycleRewardPanelObj);
        CycleLevelName.Value = reward.CycleRewardLevelName;
        CycleDes.Value = Loc.Text("LOC_LEAGUE_WEEKLY_REWARD_RECEIVED");
        ResourceLoadHelper.LoadTexture(reward.CycleLevelIconPath, CycleLevelIcon);
        ResourceLoadHelper.LoadTexture(reward.CycleRewardIconPath, CycleBoxIcon);
    }

    public void ShowSeasonReward()
    {
        if (mLeagueReward is not { IsShowSeasonReward: true } reward)
        {
            ShowLegendReward();
            return;
        }
        Open(PreSeasonRewardPanelObj);
        // The reward page is filled below but stays off, so that it is ready when SlideIntroAway
        // turns it on.
        SeasonRewardPanelObj.SetActive(false);
        SeasonTitle.Value = Loc.Format("LOC_LEAGUE_END_TITLE", reward.LastSeasonIndex);
        var (level, name) = SeasonRewardLevel(reward);
        SeasonLevel.Value = name;
        NewSeasonLevelIcon.SetLevelInfoByLevelId(level, false);
        SetItems(reward.SeasonRewardIdList, SeasonItemGridTrans);
        PreSeasonTitle.Value = Loc.Format("LOC_LADDER_SEASON", reward.LastSeasonIndex);
        PreSeasonLevel.Value = name;
        PreNewSeasonLevelIcon.SetLevelInfoByLevelId(level, false);
        StartRoutine(SlideIntroAway());
    }

    // The intro holds, slides to its place, and gives way to the reward.
    private IEnumerator<object?> SlideIntroAway()
    {
        var intro = PreSeasonRewardPanelObj.GetComponent<RectTransform>()!;
        // Starts from the resting place even if an earlier slide was cut short.
        intro.AnchoredPosition = Vector2.Zero;
        yield return Wait.Seconds(IntroHoldSeconds);
        var target = PreSeasonTargetPos.AnchoredPosition;
        var move = Tween.To(
            () => intro.AnchoredPosition,
            at => intro.AnchoredPosition = at,
            target,
            IntroMoveSeconds,
            this
        );
        move.WithEase(Ease.Linear);
        // Waits for the length of the tween, not for its end, so both must use the same constant.
        yield return Wait.Seconds(IntroMoveSeconds);
        SeasonRewardPanelObj.SetActive(true);
        yield return Wait.Seconds(IntroAfterSeconds);
        PreSeasonRewardPanelObj.SetActive(false);
        // Moved back only after it is switched off; the other way round, the intro would flash
        // over the reward page.
        intro.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>The level that the season reward names, and its name.</summary>
    private static (int Level, string Name) SeasonRewardLevel(LeagueRewardRsp reward)
    {
        var id = reward.SeasonRewardLevelId;
        var season = League.RewardSeasonConfig;
        string name;
        int level;
        if (season == null || season.IsNewVersion)
        {
            level = id;
            var groupSize = GlobalDefine.LEAGUE_SUB_LEVEL_COUNT;
            // Splits the level id into group and place within the group. With groups of 3, id 5
            // gives 2-2, id 6 gives 2-3 and id 7 gives 3-1. Subtracting one first keeps the last
            // level of a group in that group. LeagueLevelReward.SetData uses the same arithmetic,
            // so the two must change together.
            name =
                Loc.Text("LOC_LEAGUE_CURRENT_DISPLAY")
                + " "
                + ((id - 1) / groupSize + 1)
                + "-"
                + ((id - 1) % groupSize + 1);
        }
        else
        {
            level = Math.Max(3 * id - 2, 1);
            name = Loc.Text("LOC_LEAGUE_CURRENT_DISPLAY") + " " + level;
        }
        // Replaces the name in either form, while the level id stays as it is for the badge.
        if (reward.LastMaxLevelIsLegend)
            name = Loc.Text("LOC_LEAGUE_RANK_10");
        return (level, name);
    }

    public void ShowLegendReward()
    {
        if (mLeagueReward is not { IsShowLegendReward: true } reward)
        {
            ShowSeasonChange();
            return;
        }
        Open(LegendRewardPanelObj);
        LegendTitle.Value = Loc.Format("LOC_LEAGUE_END_TITLE", reward.LastSeasonIndex);
        LegendRank.Value = reward.LastRank + "th";
        LegendScore.Value = Util.WrapHyperQuadBefore(
            reward.LastScore.ToString(),
            GlobalDefine.COMMON_QUAD_STYLES.LEAGUE_CUP,
            false
        );
        SetItems(reward.LegendRewardIdList, LegendItemGridTrans);
    }

    public void ShowSeasonChange()
    {
        var league = League;
        // Without a current level the page is skipped but IsSeasonChange is left set; only the
        // button clears it.
        if (!league.IsSeasonChange || mCurrentLevel == null)
        {
            ShowLevelChange();
            return;
        }
        Open(SeasonChangePanelObj);
        SeasonChangeTitle.Value = Loc.Format("LOC_LEAGUE_NEW_SEASON", league.CurretnSeasonConfig?.SeasonIndex ?? 0);
        NewSeasonChangeLevelIcon.SetLevelInfoByScore(league.InheritScore, true);
        SeasonChangeScore.Value = Util.WrapHyperQuadBefore(
            Util.ToThousand(league.InheritScore),
            GlobalDefine.COMMON_QUAD_STYLES.LEAGUE_CUP
        );
    }

    public void OnClickSeasonChange()
    {
        // Cleared before moving on, so that a later pass through the chain does not announce the
        // same season again.
        League.IsSeasonChange = false;
        ResetPopupPanel();
        ShowLevelChange();
    }

    public void ShowLevelChange()
    {
        var league = League;
        // A level change is shown only after a battle. On any other path the flag is dropped
        // below, so the change is not announced later.
        if (league.IsLevelChange && mIsFromBattleResultPage && mCurrentLevel != null)
        {
            Open(LevelChangePanelObj);
            // Both arrows go off first, because an earlier showing may have left the opposite one
            // on.
            UpEffect.SetActive(false);
            DownEffect.SetActive(false);
            ResourceLoadHelper.LoadTexture(mCurrentLevel.LevelPath, LevelChangeIcon);
            (league.IsUpgrade ? UpEffect : DownEffect).SetActive(true);
            return;
        }
        league.IsLevelChange = false;
        PopupEnd();
    }

    public void OnClickLevelChange()
    {
        League.IsLevelChange = false;
        ResetPopupPanel();
        PopupEnd();
    }

    /// <summary>
    /// Claims the unclaimed levels gathered by LeagueRewardRsp; with no reward data the request
    /// carries an empty list.
    /// </summary>
    public void OnClickGetLevelReward() =>
        Claim<league_level_reward_rsp>(
            new league_level_reward_req { Levels = { mLeagueReward?.LastLevelRewardIdList ?? [] } }
        );

    public void OnClickGetCycleReward() => Claim<league_cycle_reward_rsp>(new league_cycle_reward_req());

    public void OnClickGetSeasonReward() => Claim<league_battle_reward_rsp>(new league_battle_reward_client_req());

    public void OnClickGetLegendReward() => Claim<league_rank_reward_rsp>(new league_rank_reward_req());

    /// <summary>
    /// Common to the four claims; TAnswer must be the message type that the matching OnReceive
    /// method takes, or Received will ignore the answer and the chain will stop.
    /// </summary>
    private void Claim<TAnswer>(IMessage request)
    {
        // Set before sending, so that the answer cannot arrive while it is still unexpected.
        mAwaitedAnswer = typeof(TAnswer);
        NetworkManager.sInstance.Send(request);
        UILoading.sInstance.Show();
        ResetPopupPanel();
    }

    /// <summary>
    /// Each receiver names the step after its own, in the same order as the Show methods; a new
    /// page has to be linked in both places.
    /// </summary>
    public void OnReceiveLevelReward(league_level_reward_rsp answer) =>
        Received(answer, answer.Reward, ShowCycleReward);

    public void OnReceiveCycleReward(league_cycle_reward_rsp answer) =>
        Received(answer, answer.Reward, ShowSeasonReward);

    public void OnReceiveSeasonReward(league_battle_reward_rsp answer) =>
        Received(answer, answer.Reward, ShowLegendReward);

    public void OnReceiveLegendReward(league_rank_reward_rsp answer) =>
        Received(answer, answer.Reward, ShowSeasonChange);

    // Only the answer to this pop-up's own claim moves it on: the league page claims promotions too.
    private void Received(IMessage answer, reward_detailed? reward, Action next)
    {
        // Leaves before the loading screen is touched, so an answer meant for another page does
        // not hide it.
        if (mLeagueReward == null || mAwaitedAnswer != answer.GetType())
            return;
        // A second answer of the same type is now ignored and cannot open the box twice.
        mAwaitedAnswer = null;
        UILoading.sInstance.Hide();
        // An answer without a reward is treated as an empty one, so the box still opens and the
        // chain can go on.
        var items = new RewardDetailed(reward ?? new reward_detailed()).ToItemBaseArray();
        UIGetRewardBox.sInstance.Show(items, GetRewardBoxButtonType.Ok, GetRewardBoxType.GotReward, next);
    }
}
