/*
 * Collects log lines from Awake on, so that Show can display what was written before the sheet was
 * opened. Log.Written feeds Keep, which fills a bounded queue; Show joins the queue into one text,
 * and Hide leaves the collecting untouched.
 */
namespace Tidewake.Game.Core;

/// <summary>Keeps the latest lines of the log, and shows them on request.</summary>
public class LogViewer : UIComponent
{
    private const int KeptLines = 100;
    private const int LineLength = 300;

    public SceneObject Sheet = null!;
    public Text Lines = null!;

    // Workers log too.
    private readonly System.Collections.Concurrent.ConcurrentQueue<string> mLines = [];

    /// <summary>
    /// The text is a snapshot, newest line first; lines logged while the sheet is open appear at
    /// the next Show. Rich text is off so that markup in a message shows as written.
    /// </summary>
    public void Show()
    {
        (Lines.RichText, Lines.Value) = (false, string.Join('\n', mLines.Reverse()));
        Sheet.SetActive(true);
    }

    public void Hide() => Sheet.SetActive(false);

    protected override void Awake() => Log.Written += Keep;

    protected override void OnDestroy() => Log.Written -= Keep;

    private void Keep(LogEntry entry)
    {
        // Math.Min keeps the range valid for messages shorter than the limit: 20 characters stay
        // 20, 500 become 300.
        mLines.Enqueue($"{entry.Level}: {entry.Message[..Math.Min(entry.Message.Length, LineLength)]}");
        // One line in, at most one out: the 101st line pushes out the oldest.
        if (mLines.Count > KeptLines)
            mLines.TryDequeue(out _);
    }

    /// <summary>
    /// One order above Tip, where DebugView puts its buttons.
    /// </summary>
    private Node Layout() =>
        Area(
            WideDialog("Log", Hide, Scroll(Paragraph().FontSize(Theme.CaptionSize).Bind(out Lines)))
                .Overlay(SortOrder.Tip + 1)
                .Bind(out Sheet)
                .Hidden()
        );
}
