using Tidewake.Server.Players;

namespace Tidewake.Server.Ranked;

/// <summary>
/// What the simulated captains did on the ladder, in the league and in the event modes: the same captain in the same
/// season, or the same event, always plays alike, and his figures grow with each day of it.
/// </summary>
public static class CaptainPlay
{
    public const int LadderFamily = 1;
    public const int LeagueFamily = 2;
    public const int EncounterFamily = 3;
    public const int ThreeTeamFamily = 4;
    public const int RealisticFamily = 5;
    public const int DefendFamily = 6;
    public const int RaceFamily = 7;

    private const float ShareThatPlays = 0.6f;

    /// <summary>Null for a captain who did not play that season.</summary>
    public static uint? LadderScore(Captain captain, uint season, int days) =>
        Plays(captain, LadderFamily, season, out var dice) ? Grown(dice, captain, days, 10, 60) : null;

    /// <summary>Ranked wins and losses that fit the score, each win worth forty points.</summary>
    public static (uint Wins, uint Losses)? LadderRecord(Captain captain, uint score)
    {
        if (score == 0)
            return null;
        var wins = score / 40 + 1;
        return (wins, (uint)(wins * (1.2 - captain.Skill)));
    }

    public static uint? LeagueScore(Captain captain, uint season, int days) =>
        Plays(captain, LeagueFamily, season, out var dice) ? Grown(dice, captain, days, 12, 70) : null;

    /// <summary>Battles fought by the day, and those won.</summary>
    public static (uint Wins, uint Battles)? EventRecord(Captain captain, int family, uint season, int days)
    {
        if (!Plays(captain, family, season, out var dice))
            return null;
        var battles = (uint)(dice.Next(1, 4) * Math.Max(1, days));
        var wins = (uint)Math.Min(battles, Math.Round(battles * (0.3 + 0.4 * captain.Skill + 0.1 * dice.NextDouble())));
        return (wins, battles);
    }

    public static uint? DefendScore(Captain captain, uint season) =>
        Plays(captain, DefendFamily, season, out var dice)
            ? (uint)(dice.Next(1_500, 9_000) * (0.5 + captain.Skill))
            : null;

    /// <summary>The damage of his raced ships over the days of a damage race; null for a captain who does not race.</summary>
    public static uint? RaceDamage(Captain captain, uint race, int days) =>
        Plays(captain, RaceFamily, race, out var dice) ? Grown(dice, captain, days, 3_000, 16_000) : null;

    private static uint Grown(Random dice, Captain captain, int days, int least, int most) =>
        (uint)(dice.Next(least, most) * (0.4 + captain.Skill) * Math.Max(1, days) + dice.Next(100));

    private static bool Plays(Captain captain, int family, uint season, out Random dice)
    {
        dice = new Random((int)(captain.Id * 7_919 + family * 104_729 + season * 1_299_709));
        return dice.NextSingle() < ShareThatPlays;
    }
}
