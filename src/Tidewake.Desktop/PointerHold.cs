namespace Tidewake.Desktop;

/// <summary>
/// Holds the hidden pointer in the window where the window cannot read the mouse's own motion, as on an X server
/// without raw input: the pointer is put back in the middle whenever it strays a quarter of the window from it, and
/// its motion is where it went. So it never comes to an edge, at which the hand's further motion that way would be lost.
/// </summary>
internal sealed class PointerHold
{
    // Where the pointer was last put back, until the motion that took it there has come.
    private Vector2? mPutAt;

    /// <summary>Whether the motion to this point, in the window's points, is the pointer's being put back and no hand's.</summary>
    public bool IsPutBack(Vector2 at)
    {
        if (mPutAt is not { } put || Vector2.DistanceSquared(at, put) > 0.25f)
            return false;
        mPutAt = null;
        return true;
    }

    /// <returns>Where to put the pointer now, or null while it stays near enough the middle.</returns>
    public Vector2? PutBack(Vector2 at, Vector2 windowSize)
    {
        var middle = windowSize / 2;
        var strayed = Vector2.Abs(at - middle);
        return strayed.X <= windowSize.X / 4 && strayed.Y <= windowSize.Y / 4 ? null : PutAt(middle);
    }

    /// <summary>
    /// Whether a hidden pointer, in the window's points, has come to the window's edge: a pointer held by the mouse's own
    /// motion may still come there where that motion is made up from where the pointer goes (a virtual display's or a
    /// remote desktop's), and there the hand's further motion that way is lost.
    /// </summary>
    public static bool IsAtEdge(Vector2 at, Vector2 windowSize) =>
        at.X <= EdgePoints
        || at.Y <= EdgePoints
        || at.X >= windowSize.X - 1 - EdgePoints
        || at.Y >= windowSize.Y - 1 - EdgePoints;

    // How near the window's last point counts as at its edge: a pointer kept in the window stops on its last point.
    private const float EdgePoints = 1;

    /// <summary>The pointer is put at this point, in the window's points.</summary>
    public Vector2 PutAt(Vector2 point) => (mPutAt = point).Value;

    /// <summary>For a pointer taken afresh, or let go.</summary>
    public void Forget() => mPutAt = null;
}
