namespace Tidewake.Game.Lobby;

/// <summary>Lists rewards with their chance, their duplicate compensation, or both side by side.</summary>
public partial class UIDropRatePanel : UIComponent
{
    public const string TemplatePath = "UI/Prefab/PopupPanels/UIDropRatePanel";

    public SceneObject SingleRoot = null!;
    public Text SingleTitle = null!;
    public UIDropRateItem SingleItemPrefab = null!;
    public Transform SingleItemParent = null!;
    public SceneObject SingleCompensationHeader = null!;
    public SceneObject SingleDropRateHeader = null!;
    public SceneObject FullRoot = null!;
    public UIDropRateItem FullItemPrefab = null!;
    public Transform FullItemParent = null!;

    private ObjectPool<UIDropRateItem>? mSingleRewardItemPool;
    private ObjectPool<UIDropRateItem>? mFullRewardItemPool;

    private static UIDropRatePanel? mInstance;

    /// <summary>The one panel, made on first use.</summary>
    public static UIDropRatePanel? Instance => mInstance != null ? mInstance : mInstance = Make();

    public IReadOnlyList<UIDropRateItem> Rows =>
        FullRoot.ActiveSelf
            ? mFullRewardItemPool?.AllocatedObjects ?? []
            : mSingleRewardItemPool?.AllocatedObjects ?? [];

    private static UIDropRatePanel? Make()
    {
        var panel = UIRoot.Load<UIDropRatePanel>(TemplatePath);
        panel?.SceneObject.SetActive(false);
        return panel;
    }

    /// <summary>
    /// The full list when asked for and some reward has a compensation; else the drop rates alone. With shares (one a
    /// reward), rewards side by side of one share come in one draw together and are one line with the share's chance.
    /// </summary>
    public void Show(
        bool goldFirst,
        List<GameItemBase>? rewards,
        List<float>? rates,
        bool fullMode,
        IReadOnlyList<int>? shares = null
    )
    {
        FullRoot.SetActive(false);
        SingleRoot.SetActive(false);
        if (rewards == null || rates == null)
            return;
        if (!fullMode || !rewards.Any(reward => reward.HasCompensation(goldFirst)))
        {
            ShowRates(rewards, rates, shares);
            return;
        }
        SceneObject.SetActive(true);
        FullRoot.SetActive(true);
        // The window's title is the single list's; the full list has the drop rates' own.
        SingleTitle.Value = Loc.Text("LOC_DROP_RATE_TITLE");
        mFullRewardItemPool ??= new ObjectPool<UIDropRateItem>(FullItemPrefab);
        mFullRewardItemPool.FreeAll();
        AddRows(mFullRewardItemPool, FullItemParent, rewards, rates, shares, true, goldFirst);
    }

    public void ShowRates(List<GameItemBase>? rewards, List<float>? rates, IReadOnlyList<int>? shares = null)
    {
        FullRoot.SetActive(false);
        SingleRoot.SetActive(false);
        if (rewards == null || rates == null)
            return;
        OpenSingle("LOC_DROP_RATE_TITLE", isCompensation: false);
        AddRows(mSingleRewardItemPool!, SingleItemParent, rewards, rates, shares, false, false);
    }

    // A reward of the same share as the one before it joins that one's line, which keeps the first one's chance.
    private static void AddRows(
        ObjectPool<UIDropRateItem> pool,
        Transform parent,
        List<GameItemBase> rewards,
        List<float> rates,
        IReadOnlyList<int>? shares,
        bool showCompensation,
        bool goldFirst
    )
    {
        UIDropRateItem? row = null;
        for (var i = 0; i < rewards.Count; i++)
        {
            if (row != null && SameShare(shares, i))
            {
                row.Join(rewards[i], showCompensation, goldFirst);
                continue;
            }
            row = pool.Allocate(parent);
            row.Init(rewards[i], RateAt(rates, i), showCompensation, goldFirst);
        }
    }

    private static bool SameShare(IReadOnlyList<int>? shares, int i) =>
        shares != null && i > 0 && i < shares.Count && shares[i] == shares[i - 1];

    public void ShowCompensation(bool goldFirst, List<GameItemBase>? rewards)
    {
        FullRoot.SetActive(false);
        SingleRoot.SetActive(false);
        if (rewards == null)
            return;
        OpenSingle("LOC_COMPENSATION_DETAIL_TITLE", isCompensation: true);
        foreach (var reward in rewards.Where(reward => reward.HasCompensation(goldFirst)))
            mSingleRewardItemPool!.Allocate(SingleItemParent).InitCompensation(reward, goldFirst);
    }

    public void OnClickClose() => SceneObject.SetActive(false);

    private void OpenSingle(string title, bool isCompensation)
    {
        SceneObject.SetActive(true);
        SingleRoot.SetActive(true);
        SingleTitle.Value = Loc.Text(title);
        SingleCompensationHeader.SetActive(isCompensation);
        SingleDropRateHeader.SetActive(!isCompensation);
        mSingleRewardItemPool ??= new ObjectPool<UIDropRateItem>(SingleItemPrefab);
        mSingleRewardItemPool.FreeAll();
    }

    // Rates come one a reward; a caller that pairs them so gives none past the end, which shows as none.
    private static float RateAt(List<float> rates, int i) => i < rates.Count ? rates[i] : float.NaN;
}
