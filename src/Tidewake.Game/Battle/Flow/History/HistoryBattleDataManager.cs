/*
 * Keeps the current player's recent battles in memory and in SaveStore. Initialize loads them, and
 * AddBattleData puts a battle in front, trims the list and saves at once. Clear forgets only the
 * copy in memory, while ClearLocalCache deletes only the saved one.
 */
namespace Tidewake.Game.Battle;

/// <summary>The player's latest battles, kept on this device.</summary>
public partial class HistoryBattleDataManager : RuntimeDataManager
{
    public int RECORDNUM = 10;

    private HistoryBattleData? mHistoryBattleData;

    public HistoryBattleData? BattleData
    {
        get => mHistoryBattleData;
        set => mHistoryBattleData = value;
    }

    public int NormalBattleCount => mHistoryBattleData?.NormalBattleDataList.Count ?? 0;
    /// <summary>
    /// Built anew on each use from the current user's id, so the player must be known before
    /// Initialize loads.
    /// </summary>
    public string SaveKey => PlayerDataManager.sInstance.CurrentPlayerData?.UserId + GlobalDefine.HISTORY_BATTLE_DATA;

    public override void Initialize()
    {
        base.Initialize();
        LoadBattleData();
    }

    public override void Clear()
    {
        base.Clear();
        mHistoryBattleData = null;
    }

    public override void ClearLocalCache() => SaveStore.Delete(SaveKey);

    public void AddBattleData(BattleData? battle)
    {
        if (battle == null)
            return;
        var battles = (mHistoryBattleData ??= new()).NormalBattleDataList;
        battles.Insert(0, battle);
        // With ten battles held, an eleventh makes the count 11, and RemoveRange(10, 1) drops the
        // oldest.
        if (battles.Count > RECORDNUM)
            battles.RemoveRange(RECORDNUM, battles.Count - RECORDNUM);
        SaveBattleData();
    }

    public void LoadBattleData() =>
        mHistoryBattleData = SaveStore.Exists(SaveKey) ? SaveStore.Load<HistoryBattleData>(SaveKey) : null;

    public void SaveBattleData() => SaveStore.Save(mHistoryBattleData ?? new(), SaveKey);
}
