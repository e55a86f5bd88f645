/*
 * Shows the place in the login queue and a running wait time, and can watch the socket meanwhile.
 * Show sets the place and whether to watch; Update refreshes the time and reports a lost link
 * through the callback. The start time outlives Hide, so showing the page again continues the same
 * wait.
 */
namespace Tidewake.Game.Account;

/// <summary>The player's place in the login queue, and how long the wait has been.</summary>
public class QueuePage : Component
{
    public Text QueueIndex;
    public Text WaitedTime;
    /// <summary>
    /// Stored only when the connection is watched, and cleared after it has been called.
    /// </summary>
    public Action? OnConnectionLostListener;

    /// <summary>In real seconds; 0 before the first wait.</summary>
    private float mStartWaitTime;
    private bool mCheckConnection;

    /// <summary>Hours and minutes are left out while they are zero.</summary>
    public static string FormatWait(float seconds)
    {
        // Fractions are cut off: 5.9 gives "05", 65 gives "01:05" and 3725 gives "01:02:05".
        // TotalHours keeps counting past a day, so 90061 gives "25:01:01".
        var wait = TimeSpan.FromSeconds((int)seconds);
        return Lead((int)wait.TotalHours) + Lead(wait.Minutes) + wait.Seconds.ToString("D2");

        static string Lead(int count) => count > 0 ? $"{count:D2}:" : "";
    }

    public void Show(int waitIndex, bool checkConnection, Action? onConnectionLostCallback)
    {
        QueueIndex.Value = waitIndex.ToString();
        mCheckConnection = checkConnection;
        SceneObject.SetActive(true);
        if (checkConnection)
            OnConnectionLostListener = onConnectionLostCallback;
    }

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnEnable()
    {
        if (mStartWaitTime == 0)
            mStartWaitTime = Time.RealSinceStartup;
    }

    protected override void Update()
    {
        // Sets the clock again if a lost link zeroed it while the page stayed visible, when
        // OnEnable does not run.
        if (mStartWaitTime == 0)
            mStartWaitTime = Time.RealSinceStartup;
        WaitedTime.Value = FormatWait(Time.RealSinceStartup - mStartWaitTime);
        // Watching is switched off before the callback runs, so a loss is reported once and not on
        // each frame.
        if (!mCheckConnection || NetworkManager.sInstance.IsSocketConnected)
            return;
        (mCheckConnection, mStartWaitTime) = (false, 0);
        OnConnectionLostListener?.Invoke();
        OnConnectionLostListener = null;
    }

    private Node Layout() =>
        Panel(
                Row(Spinner().Size(32), Heading("LOC_QUEUE_TITLE")),
                Paragraph("LOC_QUEUE_HINT").Tint(Theme.Quiet),
                Field("LOC_QUEUE_PLACE", Number().FontSize(Theme.TitleSize).Tint(Theme.Amber).Bind(out QueueIndex)),
                Field("LOC_QUEUE_WAITED", Number().Bind(out WaitedTime))
            )
            .Width(640)
            .At(Edge.Bottom, 0, 104);
}
