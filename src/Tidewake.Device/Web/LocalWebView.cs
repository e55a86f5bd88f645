using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tidewake.Device;

/// <summary>
/// The in-app web view for the game's own local pages. It reads a page's markup into a document that the game draws
/// as one of its own screens, posts what the page's script would post through the bridge, runs the page functions that
/// the game calls, and keeps the history of the pages shown. Any other page is only navigated to, never drawn.
/// </summary>
public partial class LocalWebView : Component
{
    public const string UserAgent = "Tidewake LocalWebView/1.0";

    private readonly List<string> mHistory = [];
    private Action<string>? mOnMessage;
    private Action<string>? mOnError;
    private Action<string>? mOnHttpError;
    private Action<string>? mOnLoaded;
    private Action<string>? mOnStarted;
    private Action<string>? mOnHooked;
    private Regex? mHook;

    public bool IsVisible { get; private set; }
    public (int Left, int Top, int Right, int Bottom) Margins { get; private set; }
    public int TextZoom { get; private set; } = 100;
    public string? Url => mHistory.Count > 0 ? mHistory[^1] : null;

    /// <summary>The local page shown, or null for an outside one.</summary>
    public WebDocument? Document { get; private set; }

    /// <summary>Grows with every change that the page would show.</summary>
    public int Version { get; private set; }

    public void Init(
        Action<string> onMessage,
        Action<string> onError,
        Action<string> onHttpError,
        Action<string> onLoaded,
        Action<string> onStarted,
        Action<string> onHooked
    ) =>
        (mOnMessage, mOnError, mOnHttpError, mOnLoaded, mOnStarted, mOnHooked) = (
            onMessage,
            onError,
            onHttpError,
            onLoaded,
            onStarted,
            onHooked
        );

    public void SetURLPattern(string allowPattern, string denyPattern, string hookPattern) =>
        mHook = hookPattern == "" ? null : new Regex(hookPattern, RegexOptions.IgnoreCase, TimeSpan.FromSeconds(1));

    public void SetMargins(int left, int top, int right, int bottom)
    {
        Margins = (left, top, right, bottom);
        Version++;
    }

    public void SetVisibility(bool isVisible)
    {
        IsVisible = isVisible;
        Version++;
    }

    public bool GetVisibility() => IsVisible;

    public void SetTextZoom(int percent) => TextZoom = percent;

    public void ClearCache(bool includeDiskFiles) { }

    public void LoadURL(string url) => Navigate(url, remember: true);

    public void Reload()
    {
        if (Url is { } url)
            Navigate(url, remember: false);
    }

    public bool CanGoBack() => mHistory.Count > 1;

    public void GoBack()
    {
        if (!CanGoBack())
            return;
        mHistory.RemoveAt(mHistory.Count - 1);
        Navigate(mHistory[^1], remember: false);
    }

    /// <summary>Runs one of the page's functions: <c>name(json)</c>.</summary>
    public void EvaluateJS(string script)
    {
        if (Document is not { } page)
            return;
        if (script.Contains("ua="))
        {
            Post("ua=" + UserAgent);
            return;
        }
        var call = sCall.Match(script);
        if (!call.Success)
        {
            mOnError?.Invoke("Not a page function: " + script);
            return;
        }
        var argument = call.Groups[2].Value.Trim();
        JsonNode? value = null;
        try
        {
            value = argument == "" ? null : JsonNode.Parse(argument);
        }
        catch (System.Text.Json.JsonException)
        {
            mOnError?.Invoke("Not a JSON argument: " + argument);
            return;
        }
        if (page.Run(call.Groups[1].Value, value) is { } answer)
            Post(answer);
        Version++;
    }

    /// <summary>The player pressed a button or followed a link of the page.</summary>
    public void Press(WebElement element)
    {
        if (Document is not { } page)
            return;
        if (element.Href is { } href)
            Navigate(href.Contains("://") ? href : "file://" + Path.Combine(page.Folder, href), remember: true);
        else if (element.Command is { } command)
            Post(page.CommandOf(command));
    }

    /// <summary>The player switched a group's toggle.</summary>
    public void Toggle(WebGroup group, bool isOn)
    {
        if (Document is not { } page || group.IsAlwaysActive)
            return;
        // The switch shows its new state by itself, as a page's own control does.
        group.IsOn = isOn;
        Post(page.CommandOf($"{page.ToggleVerb}|{group.Id}|{(isOn ? "true" : "false")}|true"));
    }

    private void Navigate(string url, bool remember)
    {
        if (mHook?.IsMatch(url) == true)
        {
            mOnHooked?.Invoke(url);
            return;
        }
        if (remember)
            mHistory.Add(url);
        mOnStarted?.Invoke(url);
        Document = null;
        Version++;
        if (url.StartsWith("file://", StringComparison.OrdinalIgnoreCase))
        {
            var path = url["file://".Length..];
            if (!File.Exists(path))
            {
                mOnHttpError?.Invoke("404 " + url);
                return;
            }
            Document = WebDocument.Read(path);
        }
        var loaded = url;
        MainThread.Post(() =>
        {
            mOnLoaded?.Invoke(loaded);
            // What the pages' own script says as soon as it runs.
            if (Document is { } page && Url == loaded)
            {
                Post(loaded.ToLowerInvariant());
                Post(page.CommandOf("readyfordata"));
            }
        });
    }

    private void Post(string message)
    {
        var handler = mOnMessage;
        MainThread.Post(() => handler?.Invoke(message));
    }

    private static readonly Regex sCall = new(
        @"^\s*(\w+)\((.*)\)\s*;?\s*$",
        RegexOptions.Singleline,
        TimeSpan.FromSeconds(1)
    );
}
