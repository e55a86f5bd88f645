namespace Tidewake.Game.Lobby;

/// <summary>The test of the kinds that compare the header's times as sent with the server's UTC seconds.</summary>
internal static class RawTimes
{
    public static long Now => NetworkManager.sInstance?.ServerUTCTime ?? 0;

    public static bool IsRunning(ActivityConfigBase header) => header.BegainTime < Now && Now < header.EndTime;

    public static int SecondsLeft(ActivityConfigBase? header) => (int)((header?.EndTime ?? 0) - Now);
}
