/*
 * Presents the reward waiting in LadderReward when a season has ended. Show activates the single
 * instance and hands it to the caller, who can set onClose. The first OnEnable fills it and asks
 * for the player's place, which OnRankPage shows when the answer comes. Hide displays the paid
 * items, then calls onClose and destroys the popup, and OnDestroy drops the pending reward.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A ladder season has ended: the level it reached, its reward box and the place on the season's board.</summary>
public partial class UILadderSeasonReward : UIComponent
{
    public const string PrefabPath = "UI/Prefab/LadderSeasonReward";

    public static UILadderSeasonReward? sInstance;

    public Action? onClose;
    public SceneObject RankObj = null!;
    public Text Rank = null!;
    public Transform LadderLevelParent = null!;
    public UILadderLevel LadderLevelTemplate = null!;
    public RawImage Box = null!;

    private LadderLevelConfig? mMaxRankLevel;
    private bool mIsFilled;

    private static LadderRankDataManager Ladder => PlayerDataManager.sInstance.LadderRankManager;

    public static void Show(Action<UILadderSeasonReward>? callback)
    {
        if (sInstance == null)
            sInstance = UIRoot.Load<UILadderSeasonReward>(PrefabPath);
        if (sInstance == null)
            return;
        sInstance.SceneObject.SetActive(true);
        // Runs after activation, and is skipped when loading fails.
        callback?.Invoke(sInstance);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (mIsFilled)
            return;
        mIsFilled = true;
        Fill();
    }

    protected override void OnDestroy()
    {
        // Cleared here and not earlier, because both Fill and Hide still read it.
        Ladder.LadderReward = null;
        if (sInstance == this)
            sInstance = null;
        base.OnDestroy();
    }

    private void Fill()
    {
        // Sent before the reward check, so it goes out even when no reward is waiting.
        NetworkManager.sInstance.Send(new rank_battle_flag_clear_req());
        if (Ladder.LadderReward is not { } reward)
            return;
        // Uses the season the reward belongs to, and the current one if that is not configured.
        var season = Ladder.BattleConfig?.GetSeasonConfig(reward.SeasonId) ?? Ladder.GetCurrentData();
        mMaxRankLevel = season?.GetDataAsScore((int)reward.Score);
        if (mMaxRankLevel != null)
        {
            var widget = Instantiate(LadderLevelTemplate, LadderLevelParent);
            widget.LadderSeason = season;
            widget.Score = (uint)mMaxRankLevel.RankLevelScore;
            (widget.ShowExp, widget.ShowLevel, widget.ShowStar) = (false, true, true);
            ResourceLoadHelper.LoadTexture(mMaxRankLevel.BoxIconPath, Box);
        }
        RankObj.SetActive(false);
        UILoading.sInstance.Show();
        PlayerDataManager.sInstance.RankManager.SendGetRankAsPage(RANK_TYPE.RankRankBattleScore, 1, 0, OnRankPage);
    }

    private void OnRankPage(RankPageInfo page)
    {
        UILoading.sInstance.Hide();
        // The answer may come after the popup is destroyed. Loading is hidden first so that it
        // ends in that case too; place 0 leaves the row hidden.
        if (this == null || page.SelfRanking == 0)
            return;
        RankObj.SetActive(true);
        Rank.Value = Loc.Format("LOC_LADDER_CURR_RANK", page.SelfRanking);
    }

    public void ShowRewardDetail() { }

    /// <summary>Shows what was paid, then closes.</summary>
    public void Hide()
    {
        // Just deactivated for now: the object is destroyed once the reward box closes, or at once
        // if there is nothing to show.
        SceneObject.SetActive(false);
        if (Ladder.LadderReward?.Reward is not { } reward)
        {
            onClose?.Invoke();
            Destroy(SceneObject);
            return;
        }
        UIGetRewardBox.sInstance.Show(
            reward.ToItemBaseArray(false),
            GetRewardBoxButtonType.Ok,
            GetRewardBoxType.GotReward,
            () =>
            {
                onClose?.Invoke();
                Destroy(SceneObject);
            }
        );
    }
}
