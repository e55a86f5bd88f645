/*
 * Shows a drop activity's rewards by rank in a single shared panel that is hidden, not destroyed,
 * when closed. Callers go through Instance and Show, which rebuilds the pooled rows and reads the
 * jump target from the button's description. OnBattleClick then uses that target, and both buttons
 * hide the panel.
 */
namespace Tidewake.Game.Lobby;

/// <summary>What each battle rank of a drop activity earns of its event items, with a way to those battles.</summary>
public partial class UICheckRankTokenPanel : UIComponent
{
    public const string PrefabPath = "UI/Prefab/UICheckRankTokenPanel";
    private const int HighestRank = 99;

    public Button BattleButton = null!;
    public Button CloseButton = null!;
    public UICheckRankAndTokenItem ItemPrefab = null!;
    public Text ButtonText = null!;
    public Transform ItemParent = null!;

    private static UICheckRankTokenPanel? mInstance;

    private int mCurItemJumpToId;
    private int mCurItemJumpToSubId;
    private ObjectPool<UICheckRankAndTokenItem>? mItemPool;
    private string[] mRankLocalStrs = [];

    /// <summary>
    /// Loads the panel on first use, and again if the former one compares equal to null.
    /// </summary>
    public static UICheckRankTokenPanel Instance =>
        mInstance != null ? mInstance : mInstance = UIRoot.Load<UICheckRankTokenPanel>(PrefabPath)!;

    public IReadOnlyList<UICheckRankAndTokenItem> Rows => mItemPool?.AllocatedObjects ?? [];
    public (int Id, int SubId) JumpTarget => (mCurItemJumpToId, mCurItemJumpToSubId);

    protected override void Awake()
    {
        BattleButton.OnClick.AddListener(OnBattleClick);
        CloseButton.OnClick.AddListener(OnCloseClick);
    }

    protected override void OnDestroy()
    {
        BattleButton.OnClick.RemoveListener(OnBattleClick);
        CloseButton.OnClick.RemoveListener(OnCloseClick);
    }

    /// <summary>
    /// Each call replaces the rows and the jump target of the one before.
    /// </summary>
    public void Show(List<ActivityConfigDropDownRewards> rewards, string? jumpString)
    {
        SceneObject.SetActive(true);
        mItemPool ??= new ObjectPool<UICheckRankAndTokenItem>(ItemPrefab);
        mItemPool.FreeAll();
        // Filled before the loop, since GetRankStr reads it there: rank 1 takes piece 0, rank 2
        // takes piece 1.
        mRankLocalStrs = Loc.Text("LOC_DROP_RANK").Split('|');
        // Sorts the list that was passed in, so the caller sees the new order too.
        rewards.Sort((a, b) => a.Rank.CompareTo(b.Rank));
        foreach (var (i, entry) in rewards.Index())
        {
            // Ranks 0 and 100 upward get no row, yet they still count in the index that sets the
            // row colours.
            if (entry.Rank is 0 or > HighestRank)
                continue;
            var ids = entry.Reward.RewardIdList;
            // The row has two columns, so only the first two reward ids are shown; a missing one
            // gives an empty text.
            var token = ids.Count >= 1 ? GetRewardCount((int)ids[0]) : "";
            var token02 = ids.Count >= 2 ? GetRewardCount((int)ids[1]) : "";
            // With ranks 1, 2 and 3 the indexes are 0, 1 and 2, so the first and third rows get
            // the clear background.
            mItemPool.Allocate(ItemParent).Init(GetRankStr(entry.Rank), token, token02, i % 2 == 0);
        }
        (mCurItemJumpToId, mCurItemJumpToSubId) = (0, 0);
        if (
            AnnounceDataManager.sInstance.TryParseButtonTextJson(
                jumpString,
                out var text,
                out _,
                out var page,
                out var data
            ) && !string.IsNullOrEmpty(page)
        )
        {
            LocalCacheManager.sInstance.GetLocalizedString(text, answer =>
            {
                if (ButtonText != null)
                    ButtonText.Value = answer;
            });
            // A page of "12" gives 12; a text that is not a whole number is logged and leaves 0,
            // with which OnBattleClick only closes the panel.
            if (!JumpNumber.TryRead(page, out mCurItemJumpToId))
                Log.Info("_____" + page);
            mCurItemJumpToSubId = JumpNumber.Read(data);
        }
    }

    public void OnBattleClick()
    {
        // A table without a page leads nowhere.
        if (mCurItemJumpToId != 0)
            UIManager.sInstance.JumpToPageById(mCurItemJumpToId, mCurItemJumpToSubId);
        SceneObject.SetActive(false);
    }

    public void OnCloseClick() => SceneObject.SetActive(false);

    /// <summary>The label of a rank counted from 1; empty beyond the labels the language has.</summary>
    public string GetRankStr(int rank) => rank >= 1 && rank <= mRankLocalStrs.Length ? mRankLocalStrs[rank - 1] : "";

    /// <summary>The amount of the reward's first entry with its item's icon; empty for an id without entries.</summary>
    public static string GetRewardCount(int rewardId) =>
        RewardDataManager.sInstance.GetData(rewardId) is [var first, ..]
            ? first.ItemNum + string.Format(" <quad class=\"{0}\">", AnnounceDataManager.DivTokenType(first.ItemId))
            : "";
}
