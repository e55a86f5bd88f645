namespace Tidewake.Game.Lobby;

/// <summary>
/// A purchase begun on the store's own page: the product is kept until the harbour is up, its page in the game is
/// opened, and the ordinary payment starts once it is found that the product can still be bought.
/// </summary>
public class OutAppPurchase : Singleton<OutAppPurchase>
{
    private const int ShopUnlockRow = 7;

    private string? mProductId;
    private bool mStoreInited;
    private bool mInited;

    public bool IsInited => mInited;

    public void Initialize() => mInited = true;

    public bool IsHasPayment() => !string.IsNullOrEmpty(mProductId);

    public string? GeProductId() => mProductId;

    public void OnStoreInited(bool isSuccess) => mStoreInited = isSuccess;

    /// <summary>Waits for the harbour while the login screen is up or the harbour is loading.</summary>
    public void OnProductBoughtByAppStore(string productId)
    {
        mProductId = productId;
        if (
            Scenes.ActiveName == GlobalDefine.LOGIN_MENU_SCENE_NAME
            || LoadingScreen.LoadingLevelName == GlobalDefine.INDOOR_SCENE_NAME
        )
            return;
        JumpShopBuyProductId(mProductId, null);
        mProductId = null;
    }

    /// <param name="callback">False when no shop page opens, so that the harbour goes on with its tutorials.</param>
    public void CheckJumpShop(Action<bool>? callback) => JumpShop(callback);

    public void JumpShop(Action<bool>? callback)
    {
        JumpShopBuyProductId(mProductId, callback);
        mProductId = null;
    }

    public void JumpShopBuyProductId(string? productId, Action<bool>? callback)
    {
        Log.Info("jump to buy product from app store: " + mProductId);
        void Decline() => callback?.Invoke(false);
        if (string.IsNullOrEmpty(productId))
        {
            Decline();
            return;
        }
        if (
            PlayerDataManager.sInstance.CurrentPlayerData.Level
            < (SystemUnlockDataManager.sInstance.GetData(ShopUnlockRow)?.Level ?? 0)
        )
        {
            Tell("LOC_PROMOTED_IAP_FAIL_1", Decline);
            return;
        }
        var pages = UIManager.sInstance;
        var pageType = pages?.CurrentPage is { } page ? (int)page.PageType : -1;
        if (
            pages != null
            && (
                pages.TopBar.ShopButton.SceneObject.ActiveSelf
                || pageType is (int)UIPAGE_TYPE.SHOPPANEL or (int)UIPAGE_TYPE.SHIPWAREHOUSE_PAGE
            )
            && !PlayerDataManager.sInstance.TutorialDataManger.IsInTutorial
        )
        {
            if (RechargeRewardDataManager.sInstance.GetData(productId) is { } product)
                pages.JumpToPageById(product.JumpId, product.JumpParameter, () => AfterJump(product));
            else
                Tell("LOC_PROMOTED_IAP_FAIL_2", null);
            callback?.Invoke(true);
            return;
        }
        Tell("LOC_PROMOTED_IAP_FAIL_3", Decline);
    }

    public void BuyProduct(string productId)
    {
        if (mStoreInited)
            PlayerDataManager.sInstance.PayRecharge(productId);
        else
            Tell("LOC_PROMOTED_IAP_FAIL_3", null);
    }

    // A special membership that still runs, or a bundle that is sold out, is not bought again.
    private void AfterJump(RechargeRewardData product)
    {
        if (
            product.Type == (int)RechargeRewardType.IAPPremiumEX
            && PlayerDataManager.sInstance.GrowthRewardManager.GetSpecialAdvancedAccountDays(product.GrowthRewardId) > 0
        )
        {
            Tell("LOC_PROMOTED_IAP_FAIL_2", null);
            return;
        }
        if (
            product.Type == (int)RechargeRewardType.Bundle
            && AnnounceDataManager.sInstance.GetLimitPurchaseActiveByProductId(product.ID) is { } offer
            && !offer.IsCanPurchase()
        )
        {
            Tell("LOC_PROMOTED_IAP_FAIL_2", null);
            return;
        }
        BuyProduct(product.ID);
    }

    private static void Tell(string key, Action? onEither) =>
        UICommonMessageBox.ShowMessageBox(Loc.Text(key), CommonMessageBox.ConfirmOk, "", onEither, onEither);
}
