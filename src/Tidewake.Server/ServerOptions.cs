using System.Reflection;

namespace Tidewake.Server;

public sealed record ServerOptions(string DataFolder, Design Design, TimeProvider Time)
{
    public ServerPorts Ports { get; init; } = new();

    /// <summary>How many links each of the login server's and the gateway's listeners holds at once; a test may make them few.</summary>
    public int MostLinks { get; init; } = 1024;

    /// <summary>The length of the pass's seasons; a test may make them minutes.</summary>
    public Pass.PassSeasonTimes PassSeason { get; init; } = new();

    /// <summary>How the black market's rounds are laid out; a test may make them minutes.</summary>
    public Market.MarketTimes Market { get; init; } = new();

    /// <summary>How fast the simulated captains act in fleets; a test may make it seconds.</summary>
    public Fleets.FleetTimes Fleets { get; init; } = new();

    /// <summary>How fast the battle royale's storm closes in; a test may make it seconds.</summary>
    public Battles.RoyaleTimes Royale { get; init; } = new();

    /// <summary>
    /// The seed of the server's source of chance (<see cref="Core.Chance"/>), which every draw of goods, stock, rivals,
    /// cards, prizes and lost datagrams comes from; none, as in play, draws unseeded. A test sets one to fix its draws.
    /// </summary>
    public int? ChanceSeed { get; init; }

    /// <summary>How many problem reports the feedback form keeps of one account within an hour; more are refused.</summary>
    public int FeedbackReportsPerHour { get; init; } = 10;

    /// <summary>For tests: new roles start as past the guided first battle, so that a new captain begins in the harbour.</summary>
    public bool FirstGuideDoneForNewRoles { get; init; }

    /// <summary>For tests: new roles start as past every other tutorial, so that none of them waits in the harbour.</summary>
    public bool TutorialsDoneForNewRoles { get; init; }

    /// <summary>For demonstrations and tests: new roles start rich and experienced, as <see cref="Players.Roles.CreatesVeterans"/>.</summary>
    public bool VeteransForNewRoles { get; init; }

    /// <summary>Both logs are written from any thread, and never hold what a message or a query said.</summary>
    public Action<string> LogInfo { get; init; } = _ => { };
    public Action<string> LogError { get; init; } = Console.Error.WriteLine;

    /// <summary>
    /// Paints a picture that the calendar names, such as "LoadingTheme/Convoy_01", as a PNG file; null for a name
    /// that it has no picture of. It is called on the web's threads. Without it the server serves no pictures.
    /// </summary>
    public Func<string, byte[]?>? Pictures { get; init; }

    /// <summary>The classes to run as features. By default, all that the server has.</summary>
    public IReadOnlyList<Type> Features { get; init; } = FeaturesIn(typeof(Feature).Assembly);

    public static Type[] FeaturesIn(Assembly assembly) =>
        [.. assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Feature)) && !type.IsAbstract)];
}
