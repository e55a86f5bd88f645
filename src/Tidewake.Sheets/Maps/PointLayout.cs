namespace Tidewake.Sheets;

/// <summary>Which of a map's capture points a game mode uses. It also picks the picture that introduces the battle.</summary>
public enum PointLayout
{
    None,
    Middle,
    Bases,
    Three,

    /// <summary>The middle point, widened to a ring round an inner circle.</summary>
    Ring,
}
