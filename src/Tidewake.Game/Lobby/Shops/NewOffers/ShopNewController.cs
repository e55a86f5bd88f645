using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// Which offers of the shop the player has not looked at since they appeared: each new activity configuration is
/// compared with the one before it, and a panel clears an offer's mark when it is looked at.
/// </summary>
public partial class ShopNewController : Singleton<ShopNewController>
{
    private const string SaveKeyPrefix = "_____ShopNewItems__";
    private const int DailyKeyFactor = 10000;

    private string _esId = "";
    private ShopNewData _newData = new();
    private ActivityConfigData? _lastActivityConfigData;
    private bool _isDirty;

    /// <summary>A kind and -1 when a comparison added marks to it, or the id of a mark cleared.</summary>
    public event Action<ShopNewCatogery, int>? ShopNewState;

    public ShopNewData Data => _newData;

    public List<int> NewDocks => _newData.NewDocks;

    public static int GetIapEveryDayUniqueId(ActivityConfigIAPEveryDataItem item) =>
        item.BaseConfig.ActivityId * DailyKeyFactor + item.Index;

    public void LoadData()
    {
        _isDirty = false;
        _esId =
            SaveKeyPrefix
            + PlayerDataManager.sInstance.CurrentPlayerData?.EncryptedUserId
            + (NetworkManager.sInstance?.CurrentServerInfo?.Id ?? 0).ToString(CultureInfo.InvariantCulture);
        _newData = SaveStore.TryLoad<ShopNewData>(_esId) ?? new ShopNewData();
        _lastActivityConfigData = AnnounceDataManager.sInstance.LoadDataStraight();
    }

    public void SaveData()
    {
        if (_isDirty && _esId.Length > 0)
            SaveStore.Save(_newData, _esId);
        _isDirty = false;
    }

    public void CompareAndUpdate()
    {
        var current = AnnounceDataManager.sInstance.LoadDataStraight();
        if (_lastActivityConfigData is not { } previous)
        {
            _lastActivityConfigData = current;
            _newData = new ShopNewData();
            _isDirty = true;
            SaveData();
            return;
        }
        if (current == null)
            return;
        // Every step runs: each raises its own kind.
        bool[] added =
        [
            UpdateNewLimitPurchase(previous, current),
            UpdateNewIapEveryDay(previous, current),
            UpdateNewGoldLimit(previous, current),
            UpdateNewCouponsShip(previous, current),
            UpdateNewTaskShip(previous, current),
            UpdateNewDrawBox(previous, current),
            UpdateNewDock(previous, current),
        ];
        if (!added.Contains(true))
            return;
        _isDirty = true;
        SaveData();
        _lastActivityConfigData = current;
    }
}
