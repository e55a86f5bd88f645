namespace Tidewake.Game.Lobby;

/// <summary>A paint that the account owns.</summary>
public class ShipGlobalPaint(ship_global_paint? paint)
{
    public uint PaintId = paint?.PaintId ?? 0;

    /// <summary>The server's UTC second at which it runs out; 0 for never.</summary>
    public uint LimitTime = paint?.LimitTime ?? 0;
    public uint LimitDay = paint?.LimitDay ?? 0;

    public ShipGlobalPaint()
        : this(null) { }

    public bool IsAlways => LimitTime == 0;
    public int LeftTime =>
        NetworkManager.sInstance == null ? 0 : (int)(LimitTime - NetworkManager.sInstance.ServerUTCTime);
}

public class SaveType_ShipGlobalPaint() : RecordCodec<ShipGlobalPaint>("ShipGlobalPaint", saved => new
    {
        saved.PaintId,
        saved.LimitTime,
        saved.LimitDay,
    });
