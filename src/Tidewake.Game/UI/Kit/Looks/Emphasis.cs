namespace Tidewake.Game.UI;

public enum Emphasis
{
    Normal,

    /// <summary>Amber: one to a screen.</summary>
    Primary,
    Danger,

    /// <summary>For buttons whose colour is given as green or orange.</summary>
    Green,
    Orange,

    /// <summary>No plate until the pointer is over it.</summary>
    Quiet,
}
