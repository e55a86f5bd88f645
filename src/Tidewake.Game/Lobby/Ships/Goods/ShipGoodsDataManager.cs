/*
 * Holds the provision configuration, the use amounts and the battle record for the signed-in
 * player. Server messages replace the first two and then raise an event; the record is loaded from
 * the preferences in `Initialize` and dropped in `Clear`. Methods that write to the record go
 * through `MarkInstalled`, which checks the room before it finds or adds the ship's entry, and
 * then save it.
 */
using ShipGoodsInstall = Tidewake.Game.Lobby.RodazeRiroGoodsInstallRecord.ShipGoodsInstall;

namespace Tidewake.Game.Lobby;

/// <summary>The goods that the player's ships carry into battle, and the record of the current room.</summary>
public partial class ShipGoodsDataManager : RuntimeDataManager
{
    /// <summary>
    /// One instance for the manager's life, emptied and refilled in place, so a reference to it
    /// stays current. `mItemAmount` is replaced by a new object instead.
    /// </summary>
    private readonly ShipProvisionConfig mProvisionConfig = new();
    private ShipUseItemAmount mItemAmount = new();
    private RodazeRiroGoodsInstallRecord? mBattleRecord;

    public event Action? OnUpdateProvisionConfig;
    public event Action<ShipUseItemAmount>? OnUpdateUseItemAmount;

    public ShipProvisionConfig ProvisionConfig => mProvisionConfig;
    public ShipUseItemAmount ItemAmount => mItemAmount;

    /// <summary>Only while signed in.</summary>
    public RodazeRiroGoodsInstallRecord BattleGoodsRecord => mBattleRecord!;

    public override void Initialize()
    {
        base.Initialize();
        // The key contains the user id, so this reads the record of whoever is the current player
        // at this moment.
        mBattleRecord = RodazeRiroGoodsInstallRecord.GetCurrInstallRecord();
    }

    public override void Clear()
    {
        base.Clear();
        mBattleRecord = null;
        mProvisionConfig.ProvisionList.Clear();
        mItemAmount = new();
    }

    public override void ClearOnLoadLevel()
    {
        base.ClearOnLoadLevel();
        // Handlers of the amount event go with the level; those of `OnUpdateProvisionConfig` stay.
        OnUpdateUseItemAmount = null;
    }

    public override void RegisterMessage()
    {
        base.RegisterMessage();
        Listen<ship_config_data>(OnShipConfigDataRsp);
        Listen<ship_use_item_amount>(OnShipUseItemAmount);
    }

    public void SendSyncProvisionConfig() =>
        NetworkManager.sInstance.Send(new ship_config_data { Data = mProvisionConfig.ToJson() });

    /// <summary>
    /// Does nothing while no record is loaded. Otherwise the emptied record is saved at once, so a
    /// restart does not bring the old entries back.
    /// </summary>
    public void ClearUseProvisionRecord()
    {
        if (mBattleRecord is not { } record)
            return;
        record.CostSilver = record.CostGold = record.RoomId = 0;
        record.InstallListRecord.Clear();
        RodazeRiroGoodsInstallRecord.Save(record);
    }

    /// <summary>The first use in another room empties the record.</summary>
    public void CheckRecordRoomId()
    {
        // Without a match the room counts as 0. With 7 in the record and a match in room 9, the
        // record is emptied and then takes 9; that number is held in memory until the next save.
        var room = PlayerDataManager.sInstance.MatchManager.LastMatchInfo?.RoomId ?? 0;
        if (room != BattleGoodsRecord.RoomId)
            ClearUseProvisionRecord();
        BattleGoodsRecord.RoomId = room;
    }

    public void SaveCurrProvisionRecord(int shipId, int shipGridIndex)
    {
        MarkInstalled(shipId, shipGridIndex);
        RodazeRiroGoodsInstallRecord.Save(BattleGoodsRecord);
    }

    /// <summary>
    /// Also marks the ship as installed. A sub type other than health or damage control sets only
    /// that mark.
    /// </summary>
    public void SaveConsumableLeftNum(int shipId, int shipGridIndex, int leftNum, int subType)
    {
        var ship = MarkInstalled(shipId, shipGridIndex);
        if (subType == ShipProvisionItem.HealthSubType)
            ship.ConsumableHpLeftNum = leftNum;
        else if (subType == ShipProvisionItem.DamageControlSubType)
            ship.ConsumableFixLeftNum = leftNum;
        RodazeRiroGoodsInstallRecord.Save(BattleGoodsRecord);
    }

    public ShipGoodsInstall? GetBattleGoodsRecord(int shipId, int shipGridIndex)
    {
        CheckRecordRoomId();
        return Find(shipId, shipGridIndex);
    }

    /// <summary>Does not check the room: matchmaking empties the record.</summary>
    public bool HasUsedProvison(int shipId, int shipGridIndex) => Find(shipId, shipGridIndex) is { IsInstalled: > 0 };

    private ShipGoodsInstall? Find(int shipId, int shipGridIndex) =>
        BattleGoodsRecord.InstallListRecord.Find(ship => ship.ShipId == shipId && ship.ShipGridIndex == shipGridIndex);

    /// <summary>
    /// The lookup runs the room check first, so the entry is added to a record of the current room.
    /// Saving is left to the caller.
    /// </summary>
    private ShipGoodsInstall MarkInstalled(int shipId, int shipGridIndex)
    {
        var ship = GetBattleGoodsRecord(shipId, shipGridIndex);
        if (ship == null)
            BattleGoodsRecord.InstallListRecord.Add(ship = new() { ShipId = shipId, ShipGridIndex = shipGridIndex });
        ship.IsInstalled = 1;
        return ship;
    }

    private void OnShipConfigDataRsp(ship_config_data message)
    {
        // Parsed before the event, so handlers see the new list. If parsing throws, no event is
        // raised.
        mProvisionConfig.PraseJson(message.Data);
        OnUpdateProvisionConfig?.Invoke();
    }

    private void OnShipUseItemAmount(ship_use_item_amount message)
    {
        mItemAmount = new(message);
        OnUpdateUseItemAmount?.Invoke(mItemAmount);
    }
}
