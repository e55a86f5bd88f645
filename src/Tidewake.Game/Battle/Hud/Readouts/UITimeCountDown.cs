/*
 * Start sets the time and shows the object; Update then subtracts each frame's time, refreshes the
 * text and ticks, until the time runs out, the callback runs and the object hides. Cancel stops
 * the count without hiding it or calling back.
 */
namespace Tidewake.Game.Battle;

/// <summary>Counts minutes and seconds down with a tick, and calls back at the end.</summary>
public class UITimeCountDown : UIComponent
{
    public Text TimeCountDownText;
    public Text? TipText;

    private float mLeftTime;
    private float mLastLeftTime;
    private bool mStop;
    private Action? mCallback;

    public void Start(float time, string? tip, Action? callback)
    {
        (mStop, mLeftTime, mLastLeftTime, mCallback) = (false, time + 1, time + 1, callback);
        // The time must be set before this, because activation may run Awake, which hides the
        // object again while the time is 0.
        SceneObject.SetActive(true);
        TipText?.Value = tip ?? "";
        TimeCountDownText.Value = Util.TimeMSFormat((int)mLeftTime);
    }

    /// <summary>Freezes it where it is.</summary>
    public void Cancel() => mStop = true;

    // It may wake only inside its first start.
    protected override void Awake() => SceneObject.SetActive(mLeftTime > 0);

    protected override void Update()
    {
        // Also keeps completion to one call per Start, since the time stays at or below 0
        // afterwards.
        if (mLeftTime <= 0 || mStop)
            return;
        mLeftTime -= Time.Delta;
        UpdateTime(mLeftTime);
        if (mLeftTime <= 0)
            OnTimeComplete();
    }

    private void UpdateTime(float time)
    {
        // Truncation turns -0.5 into 0, which is still shown; only a frame that overshoots by a
        // whole second is skipped.
        if ((int)time < 0)
            return;
        // Ticks once at least a full second has passed since the last tick, not on every frame.
        if (mLastLeftTime - time >= 1)
        {
            Sounds.Play(HudMatch.IsFootball ? "football_timing" : "countdown");
            mLastLeftTime = time;
        }
        TimeCountDownText.Value = Util.TimeMSFormat((int)time);
    }

    private void OnTimeComplete()
    {
        mCallback?.Invoke();
        SceneObject.SetActive(false);
    }

    private Node Layout() =>
        Column(
                Label().Bind(out TipText),
                Title().FontSize(56).Themed(nameof(ColorTheme.TimeCountdownColor)).Bind(out TimeCountDownText)
            )
            .Gap(0)
            .Centred()
            .Outlined();
}
