/*
 * Shows a web page in a single page object that is made on demand. OpenUrl checks the address,
 * takes CurrentInstance, which instantiates the template if no page is alive, and then loads and
 * shows the view. Start hooks the view's events and ReleaseOnDestroy unhooks them. Closing or
 * pausing destroys the whole object, so the next address gets a new page.
 */
namespace Tidewake.Game.Platform;

/// <summary>The page that shows a web address over the game. It goes when it is closed or the app leaves the screen.</summary>
public class WebViewManager : MonoSingleton<WebViewManager>
{
    private const string TemplatePath = "UI/Prefab/WebView";
    private const float FadeSeconds = 0.4f;

    /// <summary>
    /// Read only when a new page is made; changing it leaves an open page as it is.
    /// </summary>
    public static string WebViewPath = TemplatePath;

    public SceneObject? CloseBtn;
    public WebView WebViewController;

    public static WebViewManager CurrentInstance
    {
        get
        {
            // The getter relies on the new page having registered itself as sInstance by the time
            // Instantiate returns.
            if (sInstance == null)
                Instantiate(AssetsManager.LoadLocalResource<SceneObject>(WebViewPath)!);
            return sInstance!;
        }
    }

    /// <summary>Only http and https addresses open.</summary>
    public static void OpenUrl(string? url)
    {
        // Checked before CurrentInstance is touched, so a refused address creates no page.
        if (!WebAddress.TryParse(url, out _))
        {
            Log.Warning("Refused to show an address that is not http or https.");
            return;
        }
        var view = CurrentInstance.WebViewController;
        view.AdjustsContentInsets = false;
        view.Load(url);
        view.Show(FadeSeconds);
    }

    public Rect CalculateFrame()
    {
        // A tenth of the width stays free on each side: at 1920 the frame starts at 192 and is
        // 1536 wide, over the full height.
        var margin = Screen.Width / 10;
        return new Rect(margin, 0, Screen.Width - 2 * margin, Screen.Height);
    }

    public bool ShouldBeClosed(WebView webView)
    {
        OnClose();
        return true;
    }

    public void OnClose() => Destroy(SceneObject);

    /// <summary>
    /// The frame is computed from the screen's size, so it has to be set again after a turn.
    /// </summary>
    public void OnOrientationChangedHandler(WebView webView, bool isLandscape) =>
        WebViewController.Frame = CalculateFrame();

    public void OnReceiveAndroidKeyCodeEvent(WebView webView, Key key) =>
        Log.Info("_____OnReceiveAndroidKeyCodeEvent:" + (int)key);

    protected override void Start()
    {
        WebViewController.OrientationChanged += OnOrientationChangedHandler;
        WebViewController.KeyReceived += OnReceiveAndroidKeyCodeEvent;
        WebViewController.ShouldClose += ShouldBeClosed;
        WebViewController.Frame = CalculateFrame();
        CloseBtn?.SetActive(false);
        WebViewController.ShowsSpinnerWhileLoading = true;
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        // Resuming also calls this, with false, and must leave the page alone.
        if (isPaused)
            DestroyImmediate(SceneObject);
    }

    protected override void ReleaseOnDestroy()
    {
        if (WebViewController == null)
            return;
        WebViewController.OrientationChanged -= OnOrientationChangedHandler;
        WebViewController.KeyReceived -= OnReceiveAndroidKeyCodeEvent;
        WebViewController.ShouldClose -= ShouldBeClosed;
    }

    /// <summary>
    /// Builds in code the object for TemplatePath. CloseBtn is not set here, which is why Start
    /// allows for its being null.
    /// </summary>
    [BuiltIn(TemplatePath)]
    private static SceneObject BuildTemplate()
    {
        var page = new SceneObject("WebView");
        page.AddComponent<WebViewManager>().WebViewController = page.AddComponent<WebView>();
        return page;
    }
}
