using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>The ships that the player keeps to compare, saved on the device, and the two picked from them.</summary>
public class ShipComparisonManager : Singleton<ShipComparisonManager>
{
    private const int CapacitySetting = 175;

    public int MaxShipNum;

    /// <summary>A ship was added to the list or removed from it.</summary>
    public Action? OnShipChange;

    private readonly List<int> mShipList = [];
    private readonly List<int> mSelectedShips = [];

    public int ShipNum => mShipList.Count;
    public IReadOnlyList<int> ShipList => mShipList;
    public IReadOnlyList<int> SelectedShips => mSelectedShips;

    private static string SaveKey =>
        PlayerDataManager.sInstance.CurrentPlayerData.UserId.ToString(CultureInfo.InvariantCulture)
        + GlobalDefine.SHIP_COMPARISON_DATA;

    public void Init()
    {
        mSelectedShips.Clear();
        mShipList.Clear();
        Load();
        MaxShipNum = SystemConfigDataManager
            .sInstance.GetSystemConfigData((int)SYS_CONFIG_E.SysSys, CapacitySetting)!
            .Value;
    }

    // A damaged record costs the list, not the comparison button that reads it.
    public void Load()
    {
        mShipList.Clear();
        if (!SaveStore.Exists(SaveKey))
            return;
        try
        {
            mShipList.AddRange(SaveStore.LoadList<int>(SaveKey));
            Log.Info("load selected ship count: " + mShipList.Count);
        }
        catch (SaveException exception)
        {
            Log.Warning($"The comparison list is unreadable and starts empty: {exception.Message}");
        }
    }

    public void Save() => SaveStore.Save(mShipList, SaveKey);

    /// <summary>Leaves the capacity to the caller.</summary>
    public void AddShip(int shipId)
    {
        if (mShipList.Contains(shipId))
            return;
        mShipList.Add(shipId);
        Save();
        OnShipChange?.Invoke();
    }

    public void RemoveShip(int shipId)
    {
        if (!mShipList.Remove(shipId))
            return;
        Save();
        SelectShip(shipId, false);
        OnShipChange?.Invoke();
    }

    public void SelectShip(int shipId, bool select)
    {
        if (!select)
            mSelectedShips.Remove(shipId);
        else if (!mSelectedShips.Contains(shipId))
            mSelectedShips.Add(shipId);
    }

    public bool ContainsShip(int shipId) => mShipList.Contains(shipId);
}
