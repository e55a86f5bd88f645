namespace Tidewake.Game.UI;

/// <summary>
/// How much larger than laid out a thing that holds few parts is drawn, so that it fills its room on a larger screen:
/// as large as the side that the room binds first allows, keeping its shape, never smaller than laid out and at most
/// so many times as large. A side of no length does not bind; a thing of no size is drawn as laid out.
/// </summary>
[NoPatch]
public static class Growth
{
    /// <param name="room">The room that the thing may take.</param>
    /// <param name="size">The thing as laid out.</param>
    /// <param name="most">The most times its size that it may be drawn.</param>
    /// <param name="margin">What the room keeps free on each axis, all of it: both edges, and any gaps that keep their size.</param>
    public static float ToFill(Vector2 room, Vector2 size, float most, Vector2 margin = default)
    {
        var scale = MathF.Min(Along(room.X, size.X, margin.X), Along(room.Y, size.Y, margin.Y));
        return float.IsPositiveInfinity(scale) ? 1 : Math.Clamp(scale, 1, most);
    }

    /// <summary>The same by the width alone, for a thing whose height follows it or scrolls.</summary>
    public static float ToFillWidth(float room, float width, float most, float margin = 0) =>
        ToFill(new Vector2(room, 0), new Vector2(width, 0), most, new Vector2(margin, 0));

    private static float Along(float room, float length, float margin) =>
        length > 0 ? (room - margin) / length : float.PositiveInfinity;
}
