using System.Collections.Concurrent;

namespace Tidewake.Server.Players;

/// <summary>The simulated players who fill teams, lists and leaderboards.</summary>
public sealed class Captains(GameServer server) : Feature(server)
{
    // Below the id of the first account.
    private const uint FirstId = 50_001;
    private const int Population = 300;
    private const int HighestLevel = 50;
    private const int LevelsPerTier = 4;
    private const uint SecondsPerWatch = 4 * 3600;

    // The captains' daily play counts from Monday 5 January 2026, its days turning with the server's own.
    private const long FirstDayOfPlay = 1_767_571_200;

    private readonly ConcurrentDictionary<uint, (int Days, ServiceRecord Record)> mRecords = [];

    public IReadOnlyList<Captain> All => field ??= Enlist();

    /// <summary>His statistics as of today: each day of play adds its battles, and the last day's are today's.</summary>
    public ServiceRecord RecordOf(Captain captain)
    {
        var days = DaysOfPlay;
        if (mRecords.TryGetValue(captain.Id, out var known) && known.Days == days)
            return known.Record;
        var record = captain.RecordAfter(days);
        mRecords[captain.Id] = (days, record);
        return record;
    }

    /// <summary>The days of play so far, today's included: what their statistics are as of.</summary>
    public int DaysOfPlay
    {
        get
        {
            var local = Server.UtcSeconds + (long)Server.UtcOffset.TotalSeconds;
            return (int)((Math.Max(FirstDayOfPlay, local) - FirstDayOfPlay) / 86_400) + 1;
        }
    }

    public Captain? Find(uint userId) => userId - FirstId < All.Count ? All[(int)(userId - FirstId)] : null;

    public Captain? Find(string name) =>
        All.FirstOrDefault(captain => captain.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Each keeps one watch in three.</summary>
    public bool IsOnline(Captain captain) => WatchesSinceLogin(captain) == 0;

    /// <summary>The UTC second at which his next watch begins; now while he is on one.</summary>
    public uint NextWatchAt(Captain captain) =>
        IsOnline(captain)
            ? Server.UtcSeconds
            : (Server.UtcSeconds / SecondsPerWatch + 3 - WatchesSinceLogin(captain)) * SecondsPerWatch;

    public uint LastLoginOf(Captain captain) =>
        (Server.UtcSeconds / SecondsPerWatch - WatchesSinceLogin(captain)) * SecondsPerWatch - captain.Id % 3600;

    /// <summary>A plausible harbour for a player of this level.</summary>
    public static List<ShipDesign> PickShips(int level, Random dice)
    {
        var topTier = 1 + level / LevelsPerTier;
        var fitting = ShipRoster
            .Shipped.All.Where(ship => ship.Tier <= topTier && ship.Tier >= Math.Min(topTier, 10) - 3)
            .ToArray();
        dice.Shuffle(fitting);
        return [.. fitting.Take(3 + level / 5)];
    }

    private uint WatchesSinceLogin(Captain captain) => (Server.UtcSeconds / SecondsPerWatch + captain.Id) % 3;

    private List<Captain> Enlist()
    {
        var dice = new Random((int)FirstId);
        var words = Design.Rows<name_list_raw>().ToLookup(word => word.Type == 0, word => word.Ename);
        var names = words[true]
            .SelectMany(_ => words[false], string.Concat)
            .Where(Names.IsWellFormed)
            .Distinct()
            .ToArray();
        var portraits = Use<Avatars>().FreePortraits.ToArray();
        dice.Shuffle(names);
        return [.. names.Take(Population).Select(Invent)];

        Captain Invent(string name, int index)
        {
            var level = dice.Next(2, HighestLevel + 1);
            var portrait = (uint)portraits[dice.Next(portraits.Length)].id;

            // The number keeps the names that the naming box proposes free for real players.
            var numbered = name[..Math.Min(name.Length, 18)] + dice.Next(10, 100);
            return new Captain(
                FirstId + (uint)index,
                numbered,
                level,
                portrait,
                dice.NextSingle(),
                PickShips(level, dice)
            );
        }
    }
}
