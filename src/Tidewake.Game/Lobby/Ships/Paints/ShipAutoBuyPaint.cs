namespace Tidewake.Game.Lobby;

public class ShipAutoBuyPaint
{
    public int ShipId;

    /// <summary>The paint to keep on the ship; below 1 for none.</summary>
    public int CurrentPaintId;
}

public class SaveType_ShipAutoBuyPaint()
    : RecordCodec<ShipAutoBuyPaint>("ShipAutoBuyPaint", saved => new { saved.ShipId, saved.CurrentPaintId });
