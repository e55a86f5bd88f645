namespace Tidewake.Game.Lobby;

/// <summary>The ships whose paint is renewed before a battle.</summary>
public class AutoBuyPaintData
{
    public List<ShipAutoBuyPaint> AutoBuyShipList = [];
}

public class SaveType_AutoBuyPaintData()
    : RecordCodec<AutoBuyPaintData>("AutoBuyPaintData", saved => new { saved.AutoBuyShipList });
