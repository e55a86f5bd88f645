/*
 * Lets the player pick a member of an item's family, see its recipe for fusion or deconstruction,
 * choose an amount and send the craft request. Show picks the mode and fills the family row; the
 * preselected cell calls back into OnSelectItemCallBack, which loads the recipe through
 * SetCraftPanel. Changes of amount pass through SetExpectTargetNum, which clamps the number and
 * refreshes the costs. SendForCraft sends the result, and OnReceiveCraftRsp reloads the recipe and
 * shows the reward. The reply handler is registered in Show and dropped on close or destruction.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Fuses blueprints into the next tier, or breaks one down into the tier below, for a price.</summary>
public partial class ItemCraftPanel : MonoSingleton<ItemCraftPanel>, IEscapeListener
{
    private const string PrefabPath = "UI/Prefab/ItemCraftPanel";
    private const float LoadingFadeSeconds = 0.5f;

    public Button CraftButton = null!;
    public Button CloseButton = null!;
    public Button SelectAllButton = null!;

    /// <summary>Fusion, then deconstruction.</summary>
    public Toggle[] CraftToggles = [];
    public SceneObject PanelObj = null!;
    public Transform ItemGridTrans = null!;
    public ItemCraft ItemTemplate = null!;
    public Transform TargetItemTrans = null!;
    public Transform IngredientItemTrans = null!;
    public Text RemindText = null!;
    public SceneObject CraftObj = null!;
    public SceneObject IngredientItemObj = null!;
    public SceneObject OutPutTextObj = null!;
    public SceneObject ArrowObj = null!;
    public Text IngredientSotreText = null!;
    public Text IngredientNumText = null!;
    public Text TargetItemStoreText = null!;
    public Text TargetNumText = null!;
    public InputField InputText = null!;
    public Text CraftButtonText = null!;
    public Text PriceText = null!;
    public Text TotalPriceText = null!;
    public Material GreyMaterial = Theme.GreyMaterial;

    /// <summary>The craft button's plate.</summary>
    public Graphic CraftButtonImage = null!;

    /// <summary>
    /// Follows the selected cell, so switching tabs looks up the other recipe for that same item.
    /// </summary>
    private int mItemId;
    private bool mIsCompound = true;
    private ObjectPool<ItemCraft>? mItemPool;
    private ItemCraft? mLeftItem;
    private ItemCraft? mRightItem;
    private ItemCraftData? mItemCraftDat;
    /// <summary>
    /// Counted in results, not batches, like mExpectTargetNum; both are whole multiples of the
    /// recipe's TargetItemNumber.
    /// </summary>
    private int mMaxTargetNum;
    private int mExpectTargetNum;
    private int mIngredientStore;
    private int mTotalMoney;
    private ItemCraft? mCurrentItem;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static ItemCraftDataManager Recipes => ItemCraftDataManager.sInstance;
    private int TargetNumber => mItemCraftDat?.TargetItemNumber ?? 0;

    public int ExpectTargetNum => mExpectTargetNum;
    public int MaxTargetNum => mMaxTargetNum;

    /// <summary>Opens the panel for an item, making it on first use in the scene.</summary>
    public static void Show(int itemId)
    {
        var panel = sInstance != null ? sInstance : UIRoot.Load<ItemCraftPanel>(PrefabPath);
        if (panel == null)
            return;
        // Item and mode must be set before UpdateTypeItems, which reads both and selects the
        // matching cell.
        panel.mItemId = itemId;
        panel.mIsCompound = !IsMiniLevelItem(itemId);
        panel.UpdateTypeItems();
        // Set without notifying, since mIsCompound already holds the mode and OnCompound or
        // OnIngredient need not run.
        panel.CraftToggles[0].SetIsOnWithoutNotify(panel.mIsCompound);
        panel.CraftToggles[1].SetIsOnWithoutNotify(!panel.mIsCompound);
        panel.SetCaption();
        panel.PanelObj.SetActive(true);
        EscapeListenerManager.sInstance.AddListener(panel);
        // Dropped first so that a second Show on an open panel leaves one registration, not two,
        // and a reply is handled once.
        NetworkManager.sInstance.UnregisterOnMessageReceived<item_craft_rsp>(panel.OnReceiveCraftRsp);
        NetworkManager.sInstance.RegisterOnMessageReceived<item_craft_rsp>(panel.OnReceiveCraftRsp);
    }

    /// <summary>An item that no fusion makes, or only a priceless one, is of its family's lowest level.</summary>
    public static bool IsMiniLevelItem(int itemId) =>
        Recipes.GetItemCraftData(itemId, isCompound: true) is not { MoneyNumber: not 0 };

    public void UpdateTypeItems()
    {
        if (Recipes.GetItemCraftDataList(mItemId, mIsCompound) is not { } family)
            return;
        (mItemPool ??= new(ItemTemplate)).FreeAll();
        // The freed cells are handed out again below, so no cell counts as selected until SetItem
        // selects one.
        mCurrentItem = null;
        // SetItem on the member equal to mItemId runs the callback at once, and so loads the
        // recipe inside this loop.
        foreach (var member in family)
            mItemPool.Allocate(ItemGridTrans).SetItem(member, OnSelectItemCallBack, member == mItemId, false);
    }

    public void SetCraftPanel(int itemId, bool isCompound)
    {
        RemindText.SceneObject.SetActive(false);
        if (Recipes.GetItemCraftData(itemId, isCompound) is not { } recipe)
            return;
        mItemCraftDat = recipe;
        mRightItem ??= DisplayCell(TargetItemTrans);
        mRightItem.SetItem(recipe.TargetItem, null, false, true);
        TargetItemStoreText.Value = Util.ToThousand(FirstStackCount(recipe.TargetItem));
        // A recipe without a price can't be crafted: the result and its stock stay, a hint
        // replaces the rest, and the return below skips the amounts.
        var canCraft = recipe.MoneyNumber >= 1;
        foreach (
            var part in (SceneObject[])[OutPutTextObj, ArrowObj, TargetNumText.SceneObject, IngredientItemObj, CraftObj]
        )
            part.SetActive(canCraft);
        if (!canCraft)
        {
            RemindText.SceneObject.SetActive(true);
            RemindText.Value = Loc.Text(
                isCompound ? "LOC_BLUEPRINT_RESEARCH_FUSION_TIPS" : "LOC_BLUEPRINT_RESEARCH_DECONSTRUCTION_TIPS"
            );
            return;
        }
        PriceText.Value = Util.ToThousand(recipe.MoneyNumber) + MoneyIcon(recipe.MoneyType);
        mLeftItem ??= DisplayCell(IngredientItemTrans);
        mLeftItem.SetItem(recipe.IngredientItem1, null, false, true);
        mIngredientStore = FirstStackCount(recipe.IngredientItem1);
        // With 7 in stock, 3 per batch and 2 results per batch this is 7 / 3 * 2 = 4; with 2 in
        // stock it is still 2, and the grey button blocks the craft.
        mMaxTargetNum = MaxTargets(mIngredientStore, recipe.IngredientItemNumber1, recipe.TargetItemNumber);
        IngredientSotreText.Value = Util.WrapColor(
            Util.ToThousand(mIngredientStore),
            mIngredientStore < recipe.IngredientItemNumber1 ? new Color(1, 0, 0, 1) : new Color(1, 1, 1, 1)
        );
        SetExpectTargetNum(recipe.TargetItemNumber);
    }

    /// <summary>Whole batches of the stock, and never fewer than one batch's results.</summary>
    public static int MaxTargets(int stock, int perBatch, int targetsPerBatch) =>
        perBatch != 0 && stock != 0 ? Math.Max(stock / perBatch * targetsPerBatch, targetsPerBatch) : targetsPerBatch;

    /// <summary>An amount between one batch and the most, in whole batches.</summary>
    public static int ClampToBatches(int value, int most, int targetsPerBatch)
    {
        // With most 8 and 2 per batch, 20 gives 8, 0 gives 2 and 5 rounds up to 6. Rounding up
        // can't pass most as long as most is itself a multiple of the batch, which MaxTargets
        // provides.
        if (value > most)
            return most;
        if (value <= targetsPerBatch)
            return targetsPerBatch;
        // The zero test comes first because the remainder would otherwise divide by zero.
        return targetsPerBatch == 0 || value % targetsPerBatch == 0
            ? value
            : (value / targetsPerBatch + 1) * targetsPerBatch;
    }

    public void SetExpectTargetNum(int value)
    {
        if (mItemCraftDat is not { } recipe)
            return;
        var perBatch = recipe.TargetItemNumber;
        mExpectTargetNum = ClampToBatches(value, mMaxTargetNum, perBatch);
        if (perBatch != 0)
        {
            IngredientNumText.Value = Util.ToThousand(mExpectTargetNum / perBatch * recipe.IngredientItemNumber1);
            // A price of 500 a batch and 6 results at 2 per batch give 500 * 6 / 2 = 1500; the
            // division leaves no remainder because the amount is whole batches.
            mTotalMoney = recipe.MoneyNumber * mExpectTargetNum / perBatch;
        }
        else
        {
            IngredientNumText.Value = "0";
            mTotalMoney = 0;
            Log.Error("Local Data Is Error!!!");
        }
        TotalPriceText.Value = Util.ToThousand(mTotalMoney) + MoneyIcon(recipe.MoneyType);
        TargetNumText.Value = Util.ToThousand(mExpectTargetNum);
        // Writes the clamped amount back over what was typed without raising the field's change
        // event.
        InputText.SetValueWithoutNotify(mExpectTargetNum.ToString());
        // The material is also the state that OnClickCraftBtn tests, so both must keep using
        // GreyMaterial. Null brings back the plain plate.
        CraftButtonImage.Material = mIngredientStore < recipe.IngredientItemNumber1 ? GreyMaterial : null;
    }

    public void OnAddTarget()
    {
        if (mExpectTargetNum < mMaxTargetNum)
            SetExpectTargetNum(mExpectTargetNum + TargetNumber);
    }

    public void OnReduceTarget()
    {
        if (mExpectTargetNum > TargetNumber)
            SetExpectTargetNum(mExpectTargetNum - TargetNumber);
    }

    public void OnClickSelectAllBtn()
    {
        if (mExpectTargetNum != mMaxTargetNum)
            SetExpectTargetNum(mMaxTargetNum);
    }

    /// <summary>
    /// Does nothing, so a half-typed number isn't clamped while the player types;
    /// OnInputValueChangeEnd applies the finished text.
    /// </summary>
    public void OnInputValueChange(string text) { }

    // The field takes digits alone.
    public void OnInputValueChangeEnd(string text) =>
        SetExpectTargetNum(
            string.IsNullOrEmpty(text) ? TargetNumber
            : int.TryParse(text, out var amount) ? amount
            : mExpectTargetNum
        );

    public void OnCompound(bool isSelected)
    {
        // The toggle also reports being switched off, and only the one switched on may act. The
        // mode is set before SetCaption, which reads it.
        if (!isSelected || mIsCompound)
            return;
        mIsCompound = true;
        SetCraftPanel(mItemId, true);
        SetCaption();
    }

    public void OnIngredient(bool isSelected)
    {
        if (!isSelected || !mIsCompound)
            return;
        mIsCompound = false;
        SetCraftPanel(mItemId, false);
        SetCaption();
    }

    public void OnClickCraftBtn()
    {
        // Grey means the stock is below one batch, so the player gets a message and no request is
        // sent.
        if (CraftButtonImage.Material == GreyMaterial)
        {
            UITipMessageBox.ShowLocId("LOC_SVRCODE_4003", LOC_TYPE.l_error_code);
            return;
        }
        SendForCraft();
    }

    public void SendForCraft()
    {
        // The money test stands last because it calls LessMoneyTo when silver or gold falls short;
        // the earlier tests keep that from happening for an empty craft.
        if (mItemCraftDat is not { } recipe || mExpectTargetNum == 0 || !IsMoneyEnough(recipe.MoneyType, mTotalMoney))
            return;
        if (recipe.TargetItemNumber == 0)
        {
            Log.Error("Craft Is Error!!!");
            return;
        }
        var request = new item_craft_req { CraftId = (uint)recipe.Key };
        // Ingredients for all batches together: 3 per batch for 6 results at 2 per batch sends 3 *
        // (6 / 2) = 9.
        request.MaterialNum.Add((uint)(recipe.IngredientItemNumber1 * (mExpectTargetNum / recipe.TargetItemNumber)));
        // OnReceiveCraftRsp hides this again, whether the craft succeeded or failed.
        UILoading.sInstance.Show(LoadingFadeSeconds);
        NetworkManager.sInstance.Send(request);
    }

    /// <summary>Only silver and gold are checked here; the server checks every currency.</summary>
    public bool IsMoneyEnough(int moneyType, int amount)
    {
        if ((MONEY_TYPE)moneyType is not (MONEY_TYPE.Silver or MONEY_TYPE.Gold))
            return true;
        if (Player.IsMoneyEnough(amount, (MONEY_TYPE)moneyType))
            return true;
        UIManager.sInstance.LessMoneyTo((MONEY_TYPE)moneyType);
        return false;
    }

    public void OnReceiveCraftRsp(item_craft_rsp answer)
    {
        if (answer.ErrorCode == (uint)GOODS_OPERATE_RESULT.GorOk)
        {
            // Reads the stock again and puts the amount back to one batch.
            SetCraftPanel(mItemId, mIsCompound);
            var made = new ResourceData(
                (int)answer.ItemIdList.FirstOrDefault(),
                (int)answer.ItemNumList.FirstOrDefault()
            );
            UIGetRewardBox.sInstance.Show([made], GetRewardBoxButtonType.OkAndCancel, GetRewardBoxType.GotReward);
        }
        else
            Log.Error("item craft failed: " + answer.ErrorCode);
        UILoading.sInstance.Hide();
    }

    public void OnClickCloseBtn()
    {
        PanelObj.SetActive(false);
        EscapeListenerManager.Forget(this);
        NetworkManager.sInstance.UnregisterOnMessageReceived<item_craft_rsp>(OnReceiveCraftRsp);
    }

    public void onEscape() => OnClickCloseBtn();

    protected override void InitOnAwake()
    {
        CraftToggles[0].OnValueChanged.AddListener(OnCompound);
        CraftToggles[1].OnValueChanged.AddListener(OnIngredient);
        CraftButton.OnClick.AddListener(OnClickCraftBtn);
        CloseButton.OnClick.AddListener(OnClickCloseBtn);
        SelectAllButton.OnClick.AddListener(OnClickSelectAllBtn);
    }

    protected override void ReleaseOnDestroy()
    {
        EscapeListenerManager.Forget(this);
        // The network manager may be gone already when the scene is torn down, hence the null
        // test.
        NetworkManager.sInstance?.UnregisterOnMessageReceived<item_craft_rsp>(OnReceiveCraftRsp);
    }

    private static string MoneyIcon(int moneyType) =>
        Util.WrapHyperQuad("", Util.GetMoneyTypeStyle((MONEY_TYPE)moneyType), addSpaceChar: false);

    /// <summary>
    /// Counts the first matching entry of the package alone, and gives 0 when the item isn't held.
    /// </summary>
    private static int FirstStackCount(int itemId) =>
        Player.ResourcePackage.GetDataWithItemId(itemId).FirstOrDefault()?.Count ?? 0;

    private void SetCaption() =>
        CraftButtonText.Value = Loc.Text(
            mIsCompound ? "LOC_BLUEPRINT_RESEARCH_FUSION" : "LOC_BLUEPRINT_RESEARCH_DECONSTRUCTION"
        );

    private ItemCraft DisplayCell(Transform parent)
    {
        var cell = Instantiate(ItemTemplate, parent);
        cell.SceneObject.SetActive(true);
        cell.CloseButton();
        return cell;
    }

    /// <summary>
    /// Runs inside the cell's OnSelectItem, before that cell lights up, so the old cell goes dark
    /// first. mItemId must change before SetCraftPanel and later tab switches use it.
    /// </summary>
    private void OnSelectItemCallBack(ItemCraft cell)
    {
        mCurrentItem?.UnSelect();
        mCurrentItem = cell;
        mItemId = cell.ItemId;
        SetCraftPanel(mItemId, mIsCompound);
    }
}
