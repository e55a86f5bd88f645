namespace Tidewake.Game.UI;

public enum Emphasis
{
    Normal,

    /// <summary>Amber: one to a screen.</summary>
    Primary,
    Danger,

    /// <summary>No plate until the pointer is over it.</summary>
    Quiet,
}
