namespace Tidewake.Game.Lobby;

/// <summary>The market's times are signed 32-bit UTC seconds, compared with the server's raw UTC time.</summary>
public static class MarketClock
{
    public static int Now => unchecked((int)(NetworkManager.sInstance?.ServerUTCTime ?? 0));

    /// <summary>Whether [begin, end) holds now.</summary>
    public static bool Contains(int begin, int end) => begin <= Now && Now < end;

    /// <summary>Seconds from now to the moment, never below 0.</summary>
    public static int Left(int end) => Math.Max(0, end - Now);
}
