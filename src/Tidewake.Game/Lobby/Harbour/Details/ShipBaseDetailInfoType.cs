namespace Tidewake.Game.Lobby;

/// <summary>The lines of the detail panel that are no attribute.</summary>
public enum ShipBaseDetailInfoType
{
    ShipName = 1000,
    Class,
    Year,
    Tonnage,
    Length,
    Width,
    Power,
    MaxSpeedTime,
    ChangeGear,
}
