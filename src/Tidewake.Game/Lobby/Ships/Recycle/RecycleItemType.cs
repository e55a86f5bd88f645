namespace Tidewake.Game.Lobby;

/// <summary>The kind of a thing that the server recycled for money, as its notice numbers it.</summary>
public enum RecycleItemType
{
    Ship = 0,
    Paint = 1,
    Avatar = 2,
    Port = 3,
    BpToken = 4,
    ShipPort = 5,
    Title = 6,
}
