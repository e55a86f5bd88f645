namespace Tidewake.Game.Battle;

/// <summary>Whoever turns the battle's view about its yaw.</summary>
public enum ViewTurner
{
    /// <summary>A drag of the pad or the taken mouse.</summary>
    Hand,

    /// <summary>The hold of a locked ship at her place on the screen.</summary>
    Hold,

    /// <summary>A touch on a ship, or the key that switches to the next one: the turn onto her and the line laid on her.</summary>
    Touch,

    /// <summary>A first battle's lesson, turning onto the ship that it keeps under the sight.</summary>
    Lesson,

    /// <summary>The free look's return onto where the sight stood.</summary>
    FreeLook,

    /// <summary>A school's step, setting the view where its lesson begins.</summary>
    School,

    /// <summary>The view set behind the own ship as she comes into the battle or back to it.</summary>
    Start,

    /// <summary>The carrier's overhead view flying back down behind a ship.</summary>
    Overhead,
}
