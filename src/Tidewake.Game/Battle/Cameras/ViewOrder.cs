namespace Tidewake.Game.Battle;

/// <summary>
/// Where the battle's view is placed in each frame's hooks: the rig first, then what fits the lens to where it stood
/// it, so that everything of the default order, markers and hints over ships among them, reads the view that the frame
/// draws, whenever it was enabled.
/// </summary>
public static class ViewOrder
{
    /// <summary>The rig follows the watched ship, turns and zooms.</summary>
    public const int Rig = -300;

    /// <summary>A spectator's camera brings the rig, once it has turned, to the watched ship in its place.</summary>
    public const int Spectator = -250;

    /// <summary>The arm's reach is fitted to where the rig set the arm.</summary>
    public const int Reach = -200;

    /// <summary>The lens rises over land from where the rig placed it.</summary>
    public const int Lens = -100;
}
