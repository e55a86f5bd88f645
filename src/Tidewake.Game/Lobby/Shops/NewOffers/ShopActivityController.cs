using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// Remembers the shop activity ids seen once, per player and server, with a clicked flag. Nothing loads or saves it
/// but a caller that asks.
/// </summary>
public class ShopActivityController : Singleton<ShopActivityController>
{
    private const string SaveKeyPrefix = "_____ShopIdList__";

    private string esId = "";
    private ActivityInShop? mUsedShopActivity;

    public bool IsClicked
    {
        get => mUsedShopActivity?.IsClicked ?? false;
        set => (mUsedShopActivity ??= new ActivityInShop()).IsClicked = value;
    }

    public void LoadData()
    {
        esId =
            SaveKeyPrefix
            + PlayerDataManager.sInstance.CurrentPlayerData?.EncryptedUserId
            + (NetworkManager.sInstance?.CurrentServerInfo?.Id ?? 0).ToString(CultureInfo.InvariantCulture);
        if (mUsedShopActivity == null && SaveStore.Exists(esId))
            mUsedShopActivity = SaveStore.TryLoad<ActivityInShop>(esId);
        mUsedShopActivity ??= new ActivityInShop();
    }

    /// <summary>True the first time an id is seen; it is then kept, unclicked. Nothing is saved.</summary>
    public bool IsNewActivity(int shopActivityId)
    {
        mUsedShopActivity ??= new ActivityInShop();
        if (mUsedShopActivity.ShopActivityIdList.Contains(shopActivityId))
            return false;
        mUsedShopActivity.ShopActivityIdList.Add(shopActivityId);
        mUsedShopActivity.IsClicked = false;
        return true;
    }

    public void SaveData()
    {
        if (mUsedShopActivity != null && esId.Length > 0)
            SaveStore.Save(mUsedShopActivity, esId);
    }
}
