namespace Tidewake.Desktop;

/// <summary>
/// Holds the hidden pointer in the window where the window cannot read the mouse's own motion, as on an X server
/// without raw input: the pointer is put back in the middle whenever it strays a quarter of the window from it, or
/// comes so near an edge that one more motion might reach it, and its motion is where it went. So it never comes to
/// an edge, at which the hand's further motion that way would be lost.
/// </summary>
internal sealed class PointerHold
{
    // Where the pointer was last put back, until the motion that took it there has come.
    private Vector2? mPutAt;

    // The window's pumps since the pointer was put back, while the motion that took it there has not come.
    private int mPumpsSincePut;

    /// <summary>
    /// The window's pumps that a put-back's motion may take to come: one that has not come by then was lost, as a motion
    /// to where the pointer already stood is, and the pointer may be put back again.
    /// </summary>
    public const int PumpsForPutBack = 2;

    /// <summary>Whether the motion to this point, in the window's points, is the pointer's being put back and no hand's.</summary>
    public bool IsPutBack(Vector2 at)
    {
        if (mPutAt is not { } put || Vector2.DistanceSquared(at, put) > 0.25f)
            return false;
        mPutAt = null;
        return true;
    }

    /// <returns>
    /// Where to put the pointer now, or null while it stays near enough the middle, or while it is still being put back:
    /// the hand's motions made before that still come from where it had strayed, and a second putting back would come
    /// after the first had been told apart, with a motion back against all that the hand had moved meanwhile, taken as
    /// the hand's own, so that the aim turned the other way.
    /// </returns>
    public Vector2? PutBack(Vector2 at, Vector2 windowSize) =>
        HasStrayed(at, windowSize) && !IsPutting ? PutAt(windowSize / 2) : null;

    private bool IsPutting => mPutAt != null && mPumpsSincePut < PumpsForPutBack;

    /// <summary>The window has pumped its events once more.</summary>
    public void Pumped()
    {
        if (mPutAt != null)
            mPumpsSincePut++;
    }

    /// <summary>
    /// Whether a hidden pointer, in the window's points, has strayed a quarter of the window from its middle, or so
    /// near an edge that the hand's next motion might take it there: a motion that a kept pointer stops at the edge
    /// for is lost, and so is one that a pointer made up from where it goes (a virtual display's or a remote
    /// desktop's) takes off the window. So it is taken back before any motion of up to <see cref="Reach"/> can
    /// bring it to an edge.
    /// </summary>
    public static bool HasStrayed(Vector2 at, Vector2 windowSize)
    {
        var middle = windowSize / 2;
        var strayed = Vector2.Abs(at - middle);
        var allowed = Vector2.Max(Vector2.Zero, Vector2.Min(windowSize / 4, middle - new Vector2(Reach + 2)));
        return strayed.X > allowed.X || strayed.Y > allowed.Y;
    }

    /// <summary>The farthest a hand moves the pointer between two of its motions, in the window's points.</summary>
    public const float Reach = 200;

    /// <summary>The pointer is put at this point, in the window's points.</summary>
    public Vector2 PutAt(Vector2 point)
    {
        mPumpsSincePut = 0;
        return (mPutAt = point).Value;
    }

    /// <summary>For a pointer taken afresh, or let go.</summary>
    public void Forget() => mPutAt = null;
}
