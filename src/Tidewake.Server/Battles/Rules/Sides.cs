namespace Tidewake.Server.Battles;

/// <summary>
/// Sides are numbered from 1; most battles have two, 1 and 2, and a battle keeps its own list of them. Lists that
/// the wire indexes by side leave place 0 empty.
/// </summary>
internal static class Sides
{
    public const int Nobody = -1;

    public static readonly int[] Both = [1, 2];

    /// <summary>Those who watch a custom room's battle from its observer seats, hidden and out of harm's way.</summary>
    public const int Observers = 99;

    /// <summary>The number that the wire gives observers before a room takes its offset off: the side after both.</summary>
    private const int ObserversOnWire = 3;

    public static int Opposite(int side) => 3 - side;

    /// <summary>A side as clients number it, a custom room taking <paramref name="offset"/> off.</summary>
    public static int OnWire(int side, int offset) =>
        side == Nobody ? side : (side == Observers ? ObserversOnWire : side) - offset;
}
