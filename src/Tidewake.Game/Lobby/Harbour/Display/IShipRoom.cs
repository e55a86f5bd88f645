namespace Tidewake.Game.Lobby;

/// <summary>A page that shows the harbour's ship between its panels, and the room that it leaves her.</summary>
public interface IShipRoom
{
    /// <summary>In the window's pixels, from its lower left corner; null while the page leaves the camera be.</summary>
    Rect? ShipRoom { get; }
}
