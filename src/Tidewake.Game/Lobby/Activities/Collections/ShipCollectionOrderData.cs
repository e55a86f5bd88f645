namespace Tidewake.Game.Lobby;

/// <summary>A collection and its place in the activity's order.</summary>
public record struct ShipCollectionOrderData(int CollectionId, int OrderId);
