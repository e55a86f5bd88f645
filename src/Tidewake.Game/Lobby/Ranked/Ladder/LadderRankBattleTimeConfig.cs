using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>A daily window of ranked battles, in seconds of the server's local day.</summary>
public class LadderRankBattleTimeConfig(rank_battle_time_config window)
{
    public uint BeginTime = window.Begintime;
    public uint EndTime = window.Endtime;

    /// <summary>"20:00-22:00"; the end of the day reads 00:00.</summary>
    public string GetTimeString() =>
        string.Format(
            CultureInfo.InvariantCulture,
            "{0:HH:mm}-{1:HH:mm}",
            DateTime.MinValue.AddSeconds(BeginTime),
            DateTime.MinValue.AddSeconds(EndTime)
        );
}
