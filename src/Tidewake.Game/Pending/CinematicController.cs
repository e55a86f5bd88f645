namespace Tidewake.Game.Lobby;

public partial class CinematicController : Component
{
    public Action? OnEndCinematic;
}
