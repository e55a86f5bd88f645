/*
 * Serves the numbers of the system config table. OnLoaded indexes the rows by category and key,
 * and the enum overloads of GetValue cast down to that integer pair, so a missing row ends in the
 * caller's fallback. The named getters add rules that the table cannot express, such as a match
 * mode that overrides a value. GetSystemValues walks the list instead, because the index cannot be
 * searched by category alone.
 */
namespace Tidewake.Game.Data;

/// <summary>The tuning numbers that belong to no table of their own, by category and key.</summary>
public partial class SystemConfigDataManager : IDataManager<SystemConfigDataManager, SystemConfigDatabase>
{
    private const SYS_S_E WorldChatUnlockLevel = (SYS_S_E)116;

    private List<SystemConfigData> SystemConfigDataList = [];
    /// <summary>
    /// Holds the same entries as the list, less null rows and repeated keys.
    /// </summary>
    private Dictionary<(int SystemId, int SubId), SystemConfigData> mIndex = [];

    public SystemConfigData? GetSystemConfigData(int systemId, int subId) =>
        mIndex.GetValueOrDefault((systemId, subId));

    /// <summary>A new map of a category's values by key; a key written twice has its first value.</summary>
    public Dictionary<int, int> GetSystemValues(int systemId)
    {
        Dictionary<int, int> values = [];
        // A null entry gives a null SystemId, which equals no category, so it is skipped here
        // without a separate check.
        foreach (var entry in SystemConfigDataList.Where(entry => entry?.SystemId == systemId))
            values.TryAdd(entry.SubId, entry.Value);
        return values;
    }

    /// <summary>
    /// The fallback stands in for a missing row only; a row whose value is 0 returns 0.
    /// </summary>
    public int GetValue(int systemId, int subId, int fallback = 0) =>
        GetSystemConfigData(systemId, subId)?.Value ?? fallback;

    public int GetValue(SYS_CONFIG_E system, int subId, int fallback = 0) => GetValue((int)system, subId, fallback);

    public int GetValue(SYS_S_E key, int fallback = 0) => GetValue(SYS_CONFIG_E.SysSys, (int)key, fallback);

    public int GetValue(SYS_GM_E key, int fallback = 0) => GetValue(SYS_CONFIG_E.SysGamemode, (int)key, fallback);

    public int GetValue(SYS_FLEET_E key, int fallback = 0) => GetValue(SYS_CONFIG_E.SysFleet, (int)key, fallback);

    public int GetWorldChatUnlockLevel() => GetValue(WorldChatUnlockLevel);

    /// <summary>
    /// World Cup mode sets the range to 0 whatever the table says.
    /// </summary>
    public float GetTorpedoSafeRange() =>
        PlayerDataManager.sInstance.MatchManager.IsWorldCupMode ? 0 : GetValue(SYS_S_E.SysSSafeRange);

    public float GetAirTorpedoSafeRange() => GetValue(SYS_S_E.SysSSafePlaneRange);

    public int GetFastJoinTeamMatchTime() => GetValue(SYS_S_E.SysSBefallTeramMatchMaxTime);

    /// <summary>The price of the second way to found a fleet; 0 when there is none.</summary>
    public int GetExtraCreateFleetPrice(out MONEY_TYPE moneyType)
    {
        // Gold is the answer both when there is no price row and when the price row has no
        // currency row beside it.
        moneyType = MONEY_TYPE.Gold;
        if (GetSystemConfigData((int)SYS_CONFIG_E.SysFleet, (int)SYS_FLEET_E.SysFleetCreateMoneyNum2) is not { } price)
            return 0;
        // With a price row of 500 and no currency row, the caller gets 500 and Gold.
        moneyType = (MONEY_TYPE)GetValue(SYS_FLEET_E.SysFleetCreateMoneyType2, fallback: (int)moneyType);
        return price.Value;
    }

    /// <summary>
    /// The arms are tried from the top, so a mode named above the PvE check never reaches it, and
    /// the modes below it count only when it fails. A game room adds two table values, so 10 and 4
    /// make 14. PvE takes its size from its own manager, and is 0 while that has no data.
    /// </summary>
    public int GetBattleTeamMaxNum(GAME_MODE gameMode) =>
        gameMode switch
        {
            GAME_MODE.GmFleetBattle => GetValue(SYS_S_E.SysSFleetBattleAmount),
            GAME_MODE.GmGameRoom => GetValue(SYS_GM_E.SysGmGameroomMaxIndex)
                + GetValue(SYS_GM_E.SysGmGameroomObMaxIndex),
            GAME_MODE.GmRankBattle => GetValue(SYS_S_E.SysSRankTeamAmount),
            GAME_MODE.GmBefall => GetValue(SYS_S_E.SysSBefallTeamMaxNum),
            _ when GameMatchManager.IsPveExistenceMode(gameMode) => PveSurviveDataManager
                .sInstance
                .PveSurviveData
                ?.TeamMemberNum
                ?? 0,
            GAME_MODE.GmPvpThireTeam => GetValue(SYS_S_E.SysSThireTeamMaxNum),
            GAME_MODE.GmRealisticMode => GetValue(SYS_S_E.SysSRealisticMaxNum),
            _ => GetValue(SYS_S_E.SysSBaseBattleAmount),
        };

    protected override void OnLoaded(SystemConfigDatabase asset)
    {
        // The first row of a key counts, as a search from the top of the table would find it.
        mIndex = [];
        // TryAdd ignores a key it already has: of (3, 7) = 20 followed by (3, 7) = 50, the index
        // keeps 20, the same choice that GetSystemValues makes.
        foreach (var entry in asset.SystemConfigDatas.Where(entry => entry != null))
            mIndex.TryAdd((entry.SystemId, entry.SubId), entry);
        // The list is kept as loaded, null entries included, so code that walks it must allow for
        // them.
        SystemConfigDataList = asset.SystemConfigDatas;
    }
}
