/*
 * Switches the banner, the preference centre and the mask they share on and off, skipping parts
 * that are not assigned.
 */
namespace Tidewake.Game.Platform;

/// <summary>The older consent window, made of scene objects instead of web pages.</summary>
public class ConsentPanel : MonoSingleton<ConsentPanel>
{
    public SceneObject? BannerPanel;
    public SceneObject? PreferenceCenter;
    public SceneObject? Mask;

    public void ShowBannerPanel() => SetActive(true, Mask, BannerPanel);

    public void ShowPreferenceCenter() => SetActive(true, Mask, PreferenceCenter);

    /// <summary>
    /// The preference centre may have been opened over the banner. If the banner is still active,
    /// it and the mask stay; otherwise everything closes, so no mask is left alone.
    /// </summary>
    public void ClosePreferenceCenter()
    {
        if (BannerPanel != null && BannerPanel.ActiveSelf)
            SetActive(false, PreferenceCenter);
        else
            CloseAll();
    }

    public void CloseAll() => SetActive(false, Mask, BannerPanel, PreferenceCenter);

    /// <summary>For patches.</summary>
    public void InitConsentSDK() { }

    private static void SetActive(bool isActive, params ReadOnlySpan<SceneObject?> parts)
    {
        foreach (var part in parts)
        {
            if (part != null)
                part.SetActive(isActive);
        }
    }
}
