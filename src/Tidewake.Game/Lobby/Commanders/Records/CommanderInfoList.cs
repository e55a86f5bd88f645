namespace Tidewake.Game.Lobby;

/// <summary>The player's commanders as of the server's last push, with the recruitment counters.</summary>
public class CommanderInfoList
{
    public List<CommanderRuntimeInfo> CommanderInfos = [];

    /// <summary>Draws made on the current server day; 0 once the day has changed since the last draw.</summary>
    public int CountCurrentDay;

    /// <summary>UTC seconds of the last free draw.</summary>
    public int LastFreeTime;

    /// <summary>UTC seconds of the last draw.</summary>
    public int LastTime;

    public CommanderInfoList(object obj)
    {
        if (obj is not captain_info_message message)
            return;
        foreach (var data in message.Data)
        {
            var commander = new CommanderRuntimeInfo(data);
            if (commander.BaseInfo != null)
                CommanderInfos.Add(commander);
        }
        (LastFreeTime, LastTime, CountCurrentDay) = (
            (int)message.LastFree,
            (int)message.LastTime,
            (int)message.CountDay
        );
        var player = PlayerDataManager.sInstance;
        if (player.LocalServerUTCDateTime.Date > PlayerDataManager.GetLocalUTCDateTime((uint)LastTime).Date)
            CountCurrentDay = 0;
    }

    public CommanderRuntimeInfo? GetCommanderInfo(int shipId) => CommanderInfos.Find(info => info.ShipId == shipId);

    public CommanderRuntimeInfo? GetCommanderInfoById(int commanderId) =>
        CommanderInfos.Find(info => info.CommanderId == commanderId);

    /// <summary>The barracks: those aboard no ship. The flag changes nothing.</summary>
    public List<CommanderRuntimeInfo> GetCommanderList(bool isInBarrack = true) =>
        CommanderInfos.FindAll(info => info.ShipId == 0);

    public List<CommanderRuntimeInfo> GetEquipOtherShipCommanderList(int shipId) =>
        CommanderInfos.FindAll(info => info.ShipId > 0 && info.ShipId != shipId);

    /// <summary>Those in the barracks who may take command of the ship; failing any, those aboard other ships who may.</summary>
    public List<CommanderRuntimeInfo> GetAvaEquipShipCommanderList(ShipData ship)
    {
        var fit = GetCommanderList().FindAll(info => info.GetInvalidStatus(ship) == CommanderInvalidStatus.None);
        return fit.Count > 0
            ? fit
            : GetEquipOtherShipCommanderList(ship.ShipId)
                .FindAll(info => info.GetInvalidStatus(ship) == CommanderInvalidStatus.None);
    }

    public List<CommanderRuntimeInfo> GetEliteCommanderList() => CommanderInfos.FindAll(info => info.IsMaxLevel);

    public List<CommanderRuntimeInfo> GetExpGreater0EliteCommanderList() =>
        CommanderInfos.FindAll(info => !info.State && info.IsMaxLevel && info.CurrentExp > 0);

    public int GetTotalExchangeExp() => GetExpGreater0EliteCommanderList().Sum(info => info.GetEliteExp());

    /// <summary>Sorts the list in place for the ship's assignment list, and returns it.</summary>
    public static List<CommanderRuntimeInfo> SortCommanderList(ShipData ship, List<CommanderRuntimeInfo> commanderList)
    {
        var (nation, shipId) = (ship.CurrentLevelInfo.NationId, ship.ShipId);
        commanderList.Sort((a, b) => Compare(a, b, nation, shipId));
        return commanderList;
    }

    private static int Compare(CommanderRuntimeInfo a, CommanderRuntimeInfo b, int nation, int shipId)
    {
        var (aOwn, bOwn) = (a.BaseInfo?.Nation == nation, b.BaseInfo?.Nation == nation);
        if (aOwn != bOwn)
            return aOwn ? -1 : 1;
        var (aHeld, bHeld) = (a.HoldShipId == shipId, b.HoldShipId == shipId);
        if (aHeld != bHeld)
            return aHeld ? -1 : 1;
        var (aFree, bFree) = (a.HoldShipId == 0, b.HoldShipId == 0);
        if (aFree != bFree)
            return aFree ? -1 : 1;
        if (a.RetrainExp >= 1 && a.ShipId == shipId && b.ShipId != shipId)
            return -1;
        if (b.RetrainExp >= 1 && b.ShipId == shipId && a.ShipId != shipId)
            return 1;
        return a.CommanderId - b.CommanderId;
    }
}
