namespace Tidewake.Server.Battles;

/// <summary>Who sails from a custom room's battle seat: a player in his ship, or a captain under his name.</summary>
internal sealed record RoomSailor(Account? Account, BattleShip? Ship, string Name, ShipDesign? CaptainsShip, int Side);
