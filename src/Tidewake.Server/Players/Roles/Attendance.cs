namespace Tidewake.Server.Players;

/// <summary>How much a role has been played.</summary>
[Stored("attendance")]
public sealed class Attendance
{
    /// <summary>The last day played, as the number yyyymmdd.</summary>
    public uint Day;
    public uint DaysPlayed;
    public uint Seconds;
    public uint SecondsToday;

    /// <summary>Up to when the seconds have been counted.</summary>
    public uint CountedUntil;
}
