namespace Tidewake.Game.Lobby;

/// <summary>Anything that speaks to the player and says when it is done: one speaker's box, or a conversation.</summary>
public class DialogBase : UIComponent
{
    /// <summary>
    /// Real seconds after a box that takes taps has shut in which a press is still taken as meant for it: a hand that
    /// clicks to pass the words as they close by themselves, or clicks twice to pass them, is not firing.
    /// </summary>
    private const float AfterShutSeconds = 0.5f;

    private static readonly List<DialogBase> sShown = [];
    private static int sTapTakenFrame = -1;
    private static float sShutAt = float.NegativeInfinity;

    /// <summary>When the dialog has finished and its box is closed.</summary>
    public Action? OnDialogEnd;

    /// <summary>
    /// Whether this frame's press of the left button is a speech box's, one that passes or closes it: a box on the
    /// screen takes a tap anywhere, and the press that it takes is its alone, so the battle under it neither fires nor
    /// launches on it, nor on its release, whichever of the two reads it first in the frame.
    /// </summary>
    public static bool TakesThisTap
    {
        get
        {
            if (sTapTakenFrame == Time.FrameCount || PressedAt() - sShutAt < AfterShutSeconds)
                return true;
            foreach (var dialog in sShown)
            {
                if (dialog.TakesTaps)
                    return true;
            }
            return false;
        }
    }

    // When this frame's press of the left button was made, which a slow frame hands on well after.
    private static float PressedAt()
    {
        var at = Time.RealSinceStartup;
        foreach (var input in Input.Events)
        {
            if (input is { Kind: InputEventKind.KeyDown, Key: Key.MouseLeft } && !float.IsNaN(input.At))
                at = MathF.Min(at, input.At);
        }
        return at;
    }

    /// <summary>Whether a press of the left button now would pass or close it.</summary>
    protected virtual bool TakesTaps => false;

    /// <summary>Whether it passes on taps at all, as a box or a conversation that the player taps through.</summary>
    protected virtual bool IsTappedThrough => false;

    /// <summary>A box that the player taps through starts to shut.</summary>
    protected void NoteShut()
    {
        if (IsTappedThrough)
            sShutAt = Time.RealSinceStartup;
    }

    /// <summary>The dialog has taken this frame's tap.</summary>
    protected static void NoteTapTaken() => sTapTakenFrame = Time.FrameCount;

    protected override void OnEnable() => sShown.Add(this);

    protected override void OnDisable()
    {
        if (sShown.Remove(this))
            NoteShut();
    }
}
