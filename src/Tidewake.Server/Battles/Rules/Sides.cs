namespace Tidewake.Server.Battles;

/// <summary>The two sides are 1 and 2. Lists that the wire indexes by side leave place 0 empty.</summary>
internal static class Sides
{
    public const int Nobody = -1;
    public const int ListLength = 3;

    public static readonly int[] Both = [1, 2];

    /// <summary>Those who watch a custom room's battle from its observer seats, hidden and out of harm's way.</summary>
    public const int Observers = 3;

    public static int Opposite(int side) => 3 - side;
}
