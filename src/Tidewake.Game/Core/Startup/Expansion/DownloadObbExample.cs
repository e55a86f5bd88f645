/*
 * Gets the main expansion file in place before the splash scene is loaded. Start either shows the
 * storage box or goes to StartPlay, which looks for the file: when it is there, LoadLevel runs,
 * otherwise CheckForegroundPermission leads, perhaps through a second box, to StartDownload, which
 * fetches the file and runs the same LoadLevel. Permission requests go to the platform's activity,
 * and the answers come back through OBBPermissionOver and ForegroundPermissionOver. StartPlay must
 * have stored expPath before StartDownload can fetch anything.
 */
namespace Tidewake.Game.Core;

/// <summary>The first scene: sees to the permissions and the main expansion file, then loads the splash scene.</summary>
[NoPatch]
public partial class DownloadObbExample : Component
{
    private const float PollSeconds = 0.5f;
    private const string RefusedOnce = "0";
    private const string RefusedForGood = "2";

    /// <summary>
    /// Taken in Start. While it is null, Ask answers false to everything, so no box is shown and no
    /// request counts as granted.
    /// </summary>
    private static PlatformObject? instance_korvath;

    public Button updateButton;
    public SceneObject errorSet;
    public Text errorText;
    public Text denyPermissionText;
    public Text alwaysDenyPermissionText;
    public SceneObject displayBox;
    public Text displayText;
    public Text displayOKText;
    public SceneObject foregroundDisplayBox;
    public Text foregroundDisplayText;
    public Text foregroundDisplayOKText;
    public SceneObject quitBox;
    public Text quitText;
    public Text quitOKText;
    public Text quitCancelText;

    private IGooglePlayObbDownloader? m_obbDownloader;
    private string? expPath;
    private bool alreadyLogged;
    private bool isStartLoadScene;

    private static bool HasReachedLoginBefore => Preferences.HasKey(GlobalDefine.HAVE_SHOWN_PERMISSION_DESC);

    /// <summary>
    /// With no storage permission to ask for, the button goes straight to the foreground check and
    /// does not pass through StartPlay again.
    /// </summary>
    public void StartButtonPress()
    {
        if (!Ask("NeedRequestPermission"))
        {
            CheckForegroundPermission();
            return;
        }
        denyPermissionText.SceneObject.SetActive(false);
        DisplayBoxConfirm();
    }

    public void DisplayBoxConfirm()
    {
        displayBox.SetActive(false);
        // True lets the work go on at once; on false nothing more happens here, and the next step
        // comes from OBBPermissionOver.
        if (Ask("RequestPermissionForOBB"))
            StartPlay();
    }

    public void ForegroundDisplayBoxConfirm()
    {
        foregroundDisplayBox.SetActive(false);
        if (Ask("RequestPermissionForegroundObb"))
            StartDownload();
    }

    public void QuitBoxConfirm() => Application.Quit();

    public void QuitBoxCancel() => quitBox.SetActive(false);

    /// <summary>Called by name from the platform. A file that is there is played even after a refusal.</summary>
    public void OBBPermissionOver(string? answer)
    {
        ShowRefusal(answer, DisplayText, AlwaysDenyText);
        StartPlay();
    }

    public void ForegroundPermissionOver(string? answer)
    {
        // Unlike the storage answer, a refusal here stops the download; any other answer, null
        // included, lets it start.
        if (!ShowRefusal(answer, DenyForegroundText, AlwaysDenyForegroundText))
            StartDownload();
    }

    protected override void Start()
    {
        m_obbDownloader = GooglePlayObbDownloadManager.GetGooglePlayObbDownloader();
        instance_korvath = PlatformLayer.CurrentActivity;
        if (instance_korvath != null)
            Log.Info("Korvath sdk got for obb: " + instance_korvath);
        updateButton.GetComponentInChildren<Text>(includeInactive: true)!.Value = ButtonText;

        if (!HasReachedLoginBefore && Ask("NeedRequestPermission"))
        {
            Log.Info("start: nokey need");
            ShowStorageBox();
            return;
        }
        Log.Info(HasReachedLoginBefore ? "start: has key" : "start: always");
        StartPlay();
    }

    protected override void Update()
    {
        if (!Input.WasPressed(Key.Escape))
            return;
        // Escape confirms an open permission box rather than dismissing it, the storage box first;
        // with neither open it toggles the quit box.
        if (displayBox.ActiveSelf)
            DisplayBoxConfirm();
        else if (foregroundDisplayBox.ActiveSelf)
            ForegroundDisplayBoxConfirm();
        else
        {
            (quitText.Value, quitOKText.Value, quitCancelText.Value) = (QuitText, OKText, CancelText);
            quitBox.SetActive(!quitBox.ActiveSelf);
        }
    }

    private static bool Ask(string method) => instance_korvath?.Call<bool>(method) ?? false;

    private void StartPlay()
    {
        Log.Info("start play obb");
        if (!GooglePlayObbDownloadManager.IsDownloaderAvailable() || m_obbDownloader is null)
        {
            ShowError(UseAndroidError);
            return;
        }
        expPath = m_obbDownloader.GetExpansionFilePath();
        if (expPath is null)
        {
            Log.Info("exp path null");
            ShowError(StoreageError);
            return;
        }

        var hasMainFile = m_obbDownloader.GetMainOBBPath() is not null;
        m_obbDownloader.GetPatchOBBPath();
        var isFirstLook = !alreadyLogged;
        // Despite its name, this flag decides whether StartPlay may start LoadLevel: if one call
        // finds the file and another follows, the second starts nothing. It is set after the early
        // returns, so a missing downloader or path does not use up the first look.
        alreadyLogged = true;
        if (!hasMainFile)
        {
            Log.Info("main path null");
            CheckForegroundPermission();
        }
        else if (isFirstLook)
        {
            Log.Info("main path not null");
            StartRoutine(LoadLevel());
        }
    }

    private void ShowStorageBox()
    {
        if (HasReachedLoginBefore)
        {
            DisplayBoxConfirm();
            return;
        }
        (displayText.Value, displayOKText.Value) = (DisplayText, OKText);
        displayBox.SetActive(true);
    }

    private void CheckForegroundPermission()
    {
        if (!Ask("NeedRequestForegroundPermission"))
        {
            StartDownload();
            return;
        }
        (foregroundDisplayText.Value, foregroundDisplayOKText.Value) = (DenyForegroundText, OKText);
        foregroundDisplayBox.SetActive(true);
    }

    private void StartDownload()
    {
        // Directory.Exists gives false for null, so a press of the button before StartPlay has
        // stored a path ends in the error below, and m_obbDownloader cannot be null further down.
        var hasFolder = Directory.Exists(expPath);
        updateButton.SceneObject.SetActive(hasFolder);
        errorSet.SetActive(false);
        if (!hasFolder)
        {
            Log.Info("obb download: Exp path not exist!");
            ShowError(StoreageError + " " + UseAndroidError);
            return;
        }
        m_obbDownloader!.DeleteOldObb();
        m_obbDownloader.FetchOBB();
        StartRoutine(LoadLevel());
    }

    private IEnumerator LoadLevel()
    {
        string? mainPath;
        // The wait comes before the look, so even a file already in place costs one half-second
        // poll. The loop ends only when a path comes back.
        do
        {
            yield return Wait.Seconds(PollSeconds);
            mainPath = m_obbDownloader!.GetMainOBBPath();
            Log.Info("main path get: " + mainPath);
        } while (mainPath is null);

        // Each download starts a routine of its own, so several may be polling; the flag lets one
        // load the scene and ends the others.
        if (isStartLoadScene)
            yield break;
        isStartLoadScene = true;
        Log.Info("start load scene: " + GlobalDefine.SPLASH_SCENE_NAME);
        Scenes.LoadAsync(GlobalDefine.SPLASH_SCENE_NAME);
        // On a run without the login key the error text goes up right after the load is asked for,
        // and the flag comes down so that the button can bring a further load.
        if (HasReachedLoginBefore)
            yield break;
        Log.Info("show error message 1st time");
        ShowError(LoadErrorText);
        isStartLoadScene = false;
    }

    private void ShowError(string text)
    {
        errorText.Value = text;
        errorSet.SetActive(true);
    }

    private bool ShowRefusal(string? answer, string onceText, string forGoodText)
    {
        // Anything but "0" and "2", null included, is no refusal. "0" fills the first label and
        // leaves the update button for another try; "2" fills the other label and hides the
        // button.
        if (answer is not (RefusedOnce or RefusedForGood))
            return false;
        var mayAskAgain = answer == RefusedOnce;
        Log.Info(mayAskAgain ? "Deny" : "Always deny");
        var label = mayAskAgain ? denyPermissionText : alwaysDenyPermissionText;
        label.Value = mayAskAgain ? onceText : forGoodText;
        label.SceneObject.SetActive(true);
        updateButton.SceneObject.SetActive(mayAskAgain);
        return true;
    }
}
