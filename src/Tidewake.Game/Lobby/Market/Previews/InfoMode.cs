namespace Tidewake.Game.Lobby;

/// <summary>What the preview's info button opens.</summary>
public enum InfoMode
{
    None = 0,
    DropRate = 1,
    Compensation = 2,
    Both = 3,
}
