namespace Tidewake.Game.Lobby;

/// <summary>Anything that speaks to the player and says when it is done: one speaker's box, or a conversation.</summary>
/// <remarks>
/// Each click does one thing. A box on the screen takes a tap anywhere, and a press that it takes is its alone: the
/// battle under it neither fires nor launches on it, nor on its release. A press that comes once a tap has shut the box
/// is the sea's, as the second click of a double click that passed the last words; one that comes as a box closes by
/// itself was still reaching for it. Boxes read the frame's presses before anything else does, so that whoever asks
/// later in the frame knows which of them they took.
/// </remarks>
[ExecutionOrder(TapOrder)]
public class DialogBase : UIComponent
{
    /// <summary>Boxes take their taps before the battle or a page reads the same presses.</summary>
    public const int TapOrder = -1000;

    /// <summary>
    /// Real seconds after a box that takes taps has shut by itself in which a press is still taken as meant for it: a
    /// hand that clicks to pass the words as they close of their own accord is not firing.
    /// </summary>
    private const float AfterShutSeconds = 0.5f;

    private static readonly List<DialogBase> sShown = [];
    private static int sTapTakenFrame = -1;
    private static int sTapsTaken;
    private static float sShutAt = float.NegativeInfinity;

    // Whether a tap has shut this box: its end then leaves the next click to what lies under it.
    private bool mIsTappedShut;

    /// <summary>When the dialog has finished and its box is closed.</summary>
    public Action? OnDialogEnd;

    /// <summary>Whether every press of the left button in this frame is a speech box's.</summary>
    public static bool TakesThisTap => TapsTakenNow >= Presses().Count;

    /// <summary>
    /// How many of this frame's presses of the left button, in the order they were made, are a speech box's: the ones
    /// that it took, then any made while a box closing by itself could still be reached for.
    /// </summary>
    public static int TapsTakenNow
    {
        get
        {
            var presses = Presses();
            var taken = sTapTakenFrame == Time.FrameCount ? sTapsTaken : 0;
            // A box that has yet to read the frame, as one shown in it, takes all of it.
            if (taken == 0 && IsAnyTakingTaps())
                return presses.Count;
            while (taken < presses.Count && presses[taken] - sShutAt < AfterShutSeconds)
                taken++;
            return Math.Min(taken, presses.Count);
        }
    }

    /// <summary>When this frame's presses of the left button were made, earliest first; one for a press with no event.</summary>
    protected static List<float> Presses()
    {
        sPresses.Clear();
        foreach (var input in Input.Events)
        {
            if (input is { Kind: InputEventKind.KeyDown, Key: Key.MouseLeft })
                sPresses.Add(float.IsNaN(input.At) ? Time.RealSinceStartup : input.At);
        }
        if (sPresses.Count == 0 && Input.WasPressed(Key.MouseLeft))
            sPresses.Add(Time.RealSinceStartup);
        sPresses.Sort();
        return sPresses;
    }

    private static readonly List<float> sPresses = [];

    private static bool IsAnyTakingTaps()
    {
        foreach (var dialog in sShown)
        {
            if (dialog.TakesTaps)
                return true;
        }
        return false;
    }

    /// <summary>Whether a press of the left button now would pass or close it.</summary>
    protected virtual bool TakesTaps => false;

    /// <summary>Whether it passes on taps at all, as a box or a conversation that the player taps through.</summary>
    protected virtual bool IsTappedThrough => false;

    /// <summary>A box that the player taps through starts to shut, by his tap in this frame or by itself.</summary>
    protected void NoteShut()
    {
        mIsTappedShut |= sTapTakenFrame == Time.FrameCount;
        if (IsTappedThrough && !mIsTappedShut)
            sShutAt = Time.RealSinceStartup;
    }

    /// <summary>The dialog has taken one of this frame's taps.</summary>
    protected static void NoteTapTaken()
    {
        if (sTapTakenFrame != Time.FrameCount)
            (sTapTakenFrame, sTapsTaken) = (Time.FrameCount, 0);
        sTapsTaken++;
    }

    protected override void OnEnable()
    {
        mIsTappedShut = false;
        sShown.Add(this);
    }

    protected override void OnDisable()
    {
        if (sShown.Remove(this))
            NoteShut();
    }
}
