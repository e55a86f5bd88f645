namespace Tidewake.Game.Battle;

/// <summary>The numbers by which every client recognises and replays a salvo.</summary>
public static class Salvo
{
    private const int IndexDigits = 16;

    /// <summary>The server's clock, in milliseconds.</summary>
    public static uint ServerTime => NetworkManager.sInstance?.ServerTime ?? 0;

    public static uint ServerSeconds => NetworkManager.sInstance?.ServerUTCTime ?? 0;

    public static uint Ping => (uint)(NetworkManager.sInstance?.Ping ?? 0);

    public static int NewSeed() =>
        NetworkManager.sInstance != null && PlayerDataManager.sInstance?.CurrentPlayerData is { } player
            ? unchecked((int)(ServerTime + player.UserId))
            : 0;

    /// <summary>What a mount adds to its shots' indices: its number, filled up with binary zeros to 16 digits.</summary>
    public static int IndexOffset(int mountId) =>
        mountId << Math.Max(0, IndexDigits - 1 - BitOperations.Log2((uint)mountId));
}
