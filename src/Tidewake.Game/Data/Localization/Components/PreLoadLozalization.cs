/*
 * Starts the localization load on the first Start and activates the menu object once IsInitialized
 * reports every sheet present. Later Starts show the menu at once.
 */
namespace Tidewake.Game.Data;

/// <summary>Holds the main menu back until the texts have loaded.</summary>
public class PreLoadLozalization : Component
{
    /// <summary>
    /// Static, so that it outlives the component and its scene; only the frame loop's Resetting
    /// event clears it.
    /// </summary>
    private static bool sPreLoaded;

    public SceneObject? MainMenuGameObject;

    static PreLoadLozalization() => FrameLoop.Resetting += () => sPreLoaded = false;

    protected override void Start()
    {
        if (sPreLoaded)
        {
            ShowMainMenu();
            return;
        }
        sPreLoaded = true;
        // LocalizationManager loads asynchronously from here on, so the menu waits in a routine.
        if (FontManager.sInstance == null)
            Instantiate(BuiltInAssets.Load<SceneObject>(FontManager.ResourcePath)!);
        Log.Info("Waiting Localization load...");
        LocalizationManager.sInstance.Initialize();
        StartRoutine(ShowMainMenuWhenLoaded());
    }

    private IEnumerator ShowMainMenuWhenLoaded()
    {
        yield return Wait.Until(() => LocalizationManager.sInstance.IsInitialized);
        ShowMainMenu();
    }

    private void ShowMainMenu()
    {
        if (MainMenuGameObject != null)
            MainMenuGameObject.SetActive(true);
    }
}
