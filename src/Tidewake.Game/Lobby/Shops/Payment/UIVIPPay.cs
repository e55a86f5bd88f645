/*
 * Lists the gold packs and keeps the price on the pay button in step with the chosen one. Start
 * leads through FirstBuild to the experience bar and the packs, and the first pack's toggle is
 * then switched on; a selected pack comes back through OnVipPayItemSelected. While the view is
 * enabled, a changed growth reward record lists the packs again from the pool. LateUpdate refits
 * the grid when the page's width or the number of packs changes.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The shop's top-up: the gold packs at the store's prices, one selected, paid with one button.</summary>
public partial class UIVIPPay : UIComponent
{
    public UIVipExpSlider VipExpSlider = null!;
    public RectTransform Panel = null!;
    public UIVIPPayItem PayItem = null!;
    public RectTransform PayItemParent = null!;
    public ToggleGroup PayItemGroup = null!;
    public Text Price = null!;

    /// <summary>Two rows of packs high at most.</summary>
    public ScrollSize PacksView = null!;

    private ObjectPool<UIVIPPayItem>? mPayItemPool;
    private UIVIPPayItem? mCurrPayItem;
    private bool mIsBuilt;
    private (float Width, int Packs) mSizedFor;

    private static GrowthRewardManager GrowthRewards => PlayerDataManager.sInstance.GrowthRewardManager;

    public UIVIPPayItem? CurrentItem => mCurrPayItem;
    public IReadOnlyList<UIVIPPayItem> Items => mPayItemPool?.AllocatedObjects ?? [];

    /// <summary>Lists the gold packs; the first build also selects the first.</summary>
    public void CreatePayItems(bool isFirstBuild)
    {
        // The pool is made once and emptied before each listing, so a rebuild reuses pack objects
        // instead of adding a second set.
        mPayItemPool ??= new(PayItem);
        mPayItemPool.FreeAll();
        var index = 1;
        foreach (var product in RechargeRewardDataManager.sInstance.Where(product => product.Type <= 0))
        {
            var item = mPayItemPool.Allocate(PayItemParent);
            // The price must be in the row before PayData is set, because that setter draws the
            // pack at once and reads Money from the row.
            product.Money = ICustomSdk.GetCurrencyPrice(product.GoogleMoney);
            item.PayData = product;
            item.LoadGoldIcon(index++);
            item.OnSelected = OnVipPayItemSelected;
            item.Toggle.Group = PayItemGroup;
        }
        if (isFirstBuild && mPayItemPool.AllocatedObjects.Count > 0)
            mPayItemPool.AllocatedObjects[0].Toggle.IsOn = true;
    }

    public void CreateExpSlider()
    {
        var slider = Instantiate(VipExpSlider, Panel);
        slider.SceneObject.SetActive(true);
    }

    public void UpdateRewardRecord()
    {
        // Without a pool nothing is listed yet, and the first build will read the record as it
        // then stands.
        if (mPayItemPool != null)
            CreatePayItems(false);
    }

    public void OnVipPayItemSelected(UIVIPPayItem item)
    {
        mCurrPayItem = item;
        Price.Value = item.Money.Value;
    }

    public void OnPayButtonClick()
    {
        if (mCurrPayItem != null)
            mCurrPayItem.OnPayItemClick();
    }

    protected override void Start() => this.WaitFrames(0, () => FirstBuild());

    protected override void OnEnable() => GrowthRewards.OnUpdateGrowthRewardRecord += UpdateRewardRecord;

    protected override void OnDisable() => GrowthRewards.OnUpdateGrowthRewardRecord -= UpdateRewardRecord;

    protected override void LateUpdate()
    {
        var packs = Items.Count;
        var width = ((RectTransform)Transform).Size.X - 2 * PagePadding;
        if (packs == 0 || width <= 0 || (width, packs) == mSizedFor)
            return;
        mSizedFor = (width, packs);
        var grid = PayItemParent.SceneObject.GetComponent<GridLayoutGroup>()!;
        var inOneRow = (width - grid.Spacing.X * (packs - 1)) / packs;
        // With a spacing of 20, five packs on a width of 1400 get (1400 - 80) / 5 = 264 and stay
        // in one row; six would get about 217 and go back to 300; four on 2000 would get 485, cut
        // to 440.
        var side = inOneRow < SmallestPackSize ? PackSize : Math.Min(inOneRow, LargestPackSize);
        // A pack narrowed to keep the row keeps its height, for its bonus's line to break in two.
        var height = Math.Max(side, PackSize);
        grid.CellSize = new Vector2(side, height);
        PacksView.MaxHeight = 2 * height + grid.Spacing.Y;
    }

    private void FirstBuild()
    {
        if (mIsBuilt)
            return;
        mIsBuilt = true;
        CreateExpSlider();
        CreatePayItems(true);
    }
}
