namespace Tidewake.Game.Battle;

/// <summary>The room a ship's label takes on the HUD, over the point that it is placed at.</summary>
public struct LabelPlate
{
    public float X;
    public float Bottom;
    public float Top;
    public float HalfWidth;

    /// <summary>How far the label's body is raised so that it covers no nearer label.</summary>
    public float Lift;

    /// <summary>Raised or placed above the ceiling, the label is not shown, and the others need not keep clear of it.</summary>
    public bool Crowded;

    public readonly bool Covers(in LabelPlate other, float lift) =>
        MathF.Abs(X - other.X) < HalfWidth + other.HalfWidth
        && Bottom + lift < other.Top + other.Lift
        && Top + lift > other.Bottom + other.Lift;
}

/// <summary>Raises the labels of ships that sail close, so that no name lies over another.</summary>
public static class LabelStack
{
    private const float Gap = 2;

    /// <summary>
    /// The plates come nearest ship first: a nearer ship's label stays where it is, a farther one's goes up. A label
    /// that would then reach over the ceiling, the bar along the top of the screen, is crowded out instead.
    /// </summary>
    /// <param name="anchored">How many plates at the front stand fast whatever they cover, as the marks on the sea do.</param>
    public static void Lift(Span<LabelPlate> plates, float ceiling = float.PositiveInfinity, int anchored = 0)
    {
        for (var i = anchored; i < plates.Length; i++)
        {
            var lift = 0f;
            for (var j = 0; j < i; j++)
            {
                if (plates[j].Crowded || !plates[i].Covers(plates[j], lift))
                    continue;
                lift = plates[j].Top + plates[j].Lift + Gap - plates[i].Bottom;
                // Raised above this one, it may now cover one that it was clear of.
                j = -1;
            }
            plates[i].Lift = lift;
            plates[i].Crowded = plates[i].Top + lift > ceiling;
        }
    }
}
