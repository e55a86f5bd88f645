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
        Overlaps(other) && Bottom + lift < other.Top + other.Lift && Top + lift > other.Bottom + other.Lift;

    /// <summary>Whether the two overlap across the screen, whatever their heights.</summary>
    public readonly bool Overlaps(in LabelPlate other) => MathF.Abs(X - other.X) < HalfWidth + other.HalfWidth;
}

/// <summary>Raises the labels of ships that sail close, so that no name lies over another.</summary>
public static class LabelStack
{
    private const float Gap = 2;

    /// <summary>
    /// How many labels' heights one is raised at most above its place: where the fleets meet, a farther ship's label
    /// would otherwise stand at the top of a tower of seven or eight, far over her, and over the kill feed.
    /// </summary>
    public const int MostRaised = 2;

    /// <summary>
    /// The plates come nearest ship first: a nearer ship's label stays where it is, a farther one's goes up. A label
    /// that would then reach over the ceiling, the bar along the top of the screen, or stand more than
    /// <see cref="MostRaised"/> labels over its place, is crowded out instead.
    /// </summary>
    /// <param name="anchored">How many plates at the front stand fast whatever they cover, as the marks on the sea do.</param>
    public static void Lift(Span<LabelPlate> plates, float ceiling = float.PositiveInfinity, int anchored = 0)
    {
        // Only the shown labels that overlap it across can lie under a label, however far it goes up: those are
        // looked at again as it rises, the rest never.
        Span<int> near = plates.Length <= 256 ? stackalloc int[plates.Length] : new int[plates.Length];
        for (var i = anchored; i < plates.Length; i++)
        {
            var count = 0;
            for (var j = 0; j < i; j++)
            {
                if (!plates[j].Crowded && plates[i].Overlaps(plates[j]))
                    near[count++] = j;
            }
            var lift = 0f;
            for (var k = 0; k < count; k++)
            {
                ref readonly var under = ref plates[near[k]];
                if (!plates[i].Covers(under, lift))
                    continue;
                lift = under.Top + under.Lift + Gap - plates[i].Bottom;
                // Raised above this one, it may now cover one that it was clear of.
                k = -1;
            }
            plates[i].Lift = lift;
            var height = plates[i].Top - plates[i].Bottom + Gap;
            plates[i].Crowded = plates[i].Top + lift > ceiling || lift > MostRaised * height + Gap / 2;
        }
    }
}
