namespace Tidewake.Game.Lobby;

// The wait until an event battle opens, the next one to preview, and which ships an activity counts.
public partial class AnnounceDataManager
{
    private const int SecondsPerDay = 86_400;

    /// <summary>
    /// The hours and minutes until the first window in list order that opens later today, else until the first
    /// window of tomorrow. A window that does not read as a time of day is passed over; with none, the text is empty.
    /// </summary>
    public string GetStartTime(List<ActivityConfigEncounterTime> TimeList)
    {
        var windows = TimeList.FindAll(window => window.IsValid);
        if (windows.Count == 0)
            return "";
        var now = Util.GetTodaySeconds(PlayerDataManager.sInstance.LocalServerUTCDateTime);
        var wait = windows.Find(window => window.GetBeginSeconds() > now) is { } later
            ? later.GetBeginSeconds() - now
            : windows[0].GetBeginSeconds() - now + SecondsPerDay;
        var span = TimeSpan.FromSeconds(wait);
        return HoursAndMinutes(span.Hours, span.Minutes);
    }

    /// <summary>A wait of hours and minutes, the minutes alone under an hour.</summary>
    public static string HoursAndMinutes(int hours, int minutes)
    {
        var text = Loc.Format("LOC_M", minutes);
        if (hours < 1)
            return text;
        // A language that sets a unit apart from its number ("7 sa") sets the minutes apart from the hours too,
        // where "7h29m" runs on.
        var gap = Loc.Text("LOC_H").Contains(' ') ? " " : "";
        return Loc.Format("LOC_H", hours) + gap + text;
    }

    /// <summary>
    /// The event battle that begins next, while none of the encounter, reborn, battle-royale and defend lists has
    /// begun yet. Leaves those four lists sorted by their begin, which the running lookups then see.
    /// </summary>
    public ActivityConfigBase? GetJoinBattleNextPreviewActivity()
    {
        var candidates = new List<ActivityConfigBase>();
        AddEarliest(Data.EncounterBattles, e => e.BaseConfig, candidates);
        AddEarliest(Data.RebornBattles, e => e.BaseConfig, candidates);
        AddEarliest(Data.ChijiBattles, e => e.BaseConfig, candidates);
        AddEarliest(Data.DefendToTheDeathBattle, e => e.BaseConfig, candidates);
        if (candidates.Count == 0)
            return null;
        var earliest = candidates.OrderBy(header => header.BeginUTCTime).First();
        return earliest.BeginUTCTime > RawTimes.Now ? earliest : null;
    }

    /// <summary>Whether the running damage race, still counting, admits the ship.</summary>
    public bool IsDamageRaceShip(ShipData ship)
    {
        if (GetDamageRaceActivity() is not { IsCountEnd: false } race)
            return false;
        if (race.ShipIds.Count > 0)
            return race.ShipIds.Contains(ship.ShipId);
        var level = ship.CurrentLevelInfo;
        if (level.DescLevel > race.MaxLevel || level.DescLevel < race.MinLevel)
            return false;
        if (race.ShipTypes.Count > 0 && !race.ShipTypes.Contains(level.Type))
            return false;
        return race.ShipNations.Count == 0 || race.ShipNations.Contains(level.NationId);
    }

    /// <summary>Whether the ship the player has selected counts for the activity's wins.</summary>
    public bool IsInWinAmountShipLimit(ActivityConfigWinAmount winAmount)
    {
        var ships = PlayerDataManager.sInstance.ShipPackage;
        if (ships.CurrentActive is not { } active)
            return false;
        if (winAmount.ShipIdList.Count > 0)
            return winAmount.ShipIdList.Contains(active.ShipId);
        var level = ships.GetShipData(active.ShipId).CurrentLevelInfo;
        return (winAmount.ShipTypeList.Count == 0 || winAmount.ShipTypeList.Contains(level.Type))
            && (winAmount.ShipNationList.Count == 0 || winAmount.ShipNationList.Contains(level.NationId));
    }

    /// <summary>The tech tree's values of a ship that a running warship activity configures; the last match wins.</summary>
    public bool IsUseActivityWarShipData(
        int shipId,
        ref bool isOpen,
        ref bool isFirstBuy,
        ref string tips,
        ref bool isShowInTeckLine,
        ref int line
    )
    {
        ActivityConfigWarshipData? match = null;
        foreach (var activity in Data.WarShips)
        {
            if (!activity.BaseInfo.IsInActivityTimeNow)
                continue;
            foreach (var ship in activity.Ships)
            {
                if (ship.ShipId == shipId)
                    match = ship;
            }
        }
        isShowInTeckLine = match?.ShowInTeckLine ?? false;
        if (match == null)
            return false;
        (isOpen, isFirstBuy, tips, line) = (match.IsOpen, match.IsFirstBuy, match.Tips ?? "", match.Line);
        return true;
    }

    private static void AddEarliest<T>(
        List<T> list,
        Func<T, ActivityConfigBase> header,
        List<ActivityConfigBase> candidates
    )
    {
        if (list.Count == 0)
            return;
        var sorted = list.OrderBy(entry => header(entry).BeginUTCTime).ToList();
        list.Clear();
        list.AddRange(sorted);
        candidates.Add(header(list[0]));
    }
}
