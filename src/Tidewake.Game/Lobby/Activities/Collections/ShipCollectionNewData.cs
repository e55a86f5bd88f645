namespace Tidewake.Game.Lobby;

/// <summary>The offered ship collections that are no longer new to the player.</summary>
public class ShipCollectionNewData
{
    public List<int> NewCollectionIdList = [];
}

public class SaveType_ShipCollectionNewData()
    : RecordCodec<ShipCollectionNewData>("ShipCollectionNewData", saved => new { saved.NewCollectionIdList });
