namespace Tidewake.Game.Platform;

/// <summary>The settings entry that opens the preference centre again.</summary>
public class ConsentInGameButton : Component
{
    public void OnButtonClicked()
    {
        var viewer = KVConsentContentViewController.sInstance;
        if (viewer == null || !viewer.Initialized || !ConsentManager.sInstance.CanShowPrivacySettings())
            return;
        // Otherwise closing the window would start the login again.
        viewer.MainMenuObject = null;
        viewer.LoadPreferenceCenter();
    }
}
