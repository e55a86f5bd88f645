namespace Tidewake.Desktop;

/// <summary>
/// Tells, while the window reads the mouse's own motion, a pointer that moves with none: a pen on a tablet, a virtual
/// machine's pointer or a remote desktop's say only where the pointer is to be, so the window hears nothing of them, and
/// the hand that moves them turns no aim. The pointer is looked at once a pump, after its events. The mouse's own motion
/// may come a pump after the move that it made, so a move counts as motionless only when none has come by the next
/// look either.
/// </summary>
internal sealed class PointerWatch
{
    private Vector2? mSeenAt;

    // What the pointer moved by at the last look with no motion of the mouse's own.
    private Vector2 mUnexplained;
    private bool mHasOwnMotion;

    /// <summary>The mouse's own motion came in this pump.</summary>
    public void NoteOwnMotion() => mHasOwnMotion = true;

    /// <param name="pointer">Where the pointer stands now, in the screen's points.</param>
    /// <returns>How far the pointer went with no motion of the mouse's own, over the last two looks; null while it went nowhere so.</returns>
    public Vector2? Look(Vector2 pointer)
    {
        Vector2? motionless = null;
        if (mSeenAt is { } seen)
        {
            var moved = pointer - seen;
            if (moved.LengthSquared() < 0.25f)
                moved = Vector2.Zero;
            if (mHasOwnMotion)
                mUnexplained = Vector2.Zero;
            else if (mUnexplained != Vector2.Zero)
                (motionless, mUnexplained) = (mUnexplained + moved, Vector2.Zero);
            else
                mUnexplained = moved;
        }
        (mSeenAt, mHasOwnMotion) = (pointer, false);
        return motionless;
    }

    /// <summary>For a pointer taken afresh, or let go.</summary>
    public void Forget() => (mSeenAt, mUnexplained, mHasOwnMotion) = (null, Vector2.Zero, false);
}
