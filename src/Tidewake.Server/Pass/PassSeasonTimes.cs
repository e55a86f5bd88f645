namespace Tidewake.Server.Pass;

/// <summary>How long a season of the pass counts battles, and how much longer it is shown before the next begins.</summary>
public sealed record PassSeasonTimes
{
    public TimeSpan Effective { get; init; } = TimeSpan.FromDays(30);
    public TimeSpan Shown { get; init; } = TimeSpan.FromDays(3);
}
