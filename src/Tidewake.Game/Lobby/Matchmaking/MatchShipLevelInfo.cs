namespace Tidewake.Game.Lobby;

/// <summary>How many ships of one class and tier are queued.</summary>
public record MatchShipLevelInfo(int ShipType, int ShipLevel, int ShipNum);
