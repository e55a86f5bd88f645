/*
 * Load only stores the address; Show opens it and schedules RequestClose after the fade time.
 * Update watches for a changed window size and for Escape, which also requests closing.
 * ShouldClose has the last word on whether the view stays shown.
 */
using Tidewake.Engine.Inputs;

namespace Tidewake.Device;

/// <summary>The in-app browser. A desktop has a better one, so a page that is shown goes there and the view asks to close.</summary>
public class WebView : Component
{
    private string? mUrl;
    private (int Width, int Height) mScreen;

    public event Action<WebView, bool>? OrientationChanged;
    public event Action<WebView, Key>? KeyReceived;
    public event Func<WebView, bool>? ShouldClose;

    /// <summary>In screen pixels.</summary>
    public Rect Frame { get; set; }
    public bool AdjustsContentInsets { get; set; } = true;
    public bool ShowsSpinnerWhileLoading { get; set; }
    public bool IsShown { get; private set; }

    public void Load(string? url) => mUrl = url;

    public void Show(float fadeSeconds)
    {
        IsShown = true;
        WebAddress.Open(mUrl);
        // Drops the request left by an earlier Show, which could otherwise close this one too
        // soon.
        CancelInvoke(RequestClose);
        Invoke(RequestClose, fadeSeconds);
    }

    protected override void Start() => mScreen = (Screen.Width, Screen.Height);

    protected override void Update()
    {
        if (mScreen != (Screen.Width, Screen.Height))
        {
            mScreen = (Screen.Width, Screen.Height);
            OrientationChanged?.Invoke(this, Screen.Width >= Screen.Height);
        }
        if (IsShown && Input.WasPressed(Key.Escape))
        {
            KeyReceived?.Invoke(this, Key.Escape);
            RequestClose();
        }
    }

    /// <summary>
    /// Only an answer of false keeps the view shown; without a handler the result is null, so it
    /// closes.
    /// </summary>
    private void RequestClose() => IsShown &= ShouldClose?.Invoke(this) == false;
}
