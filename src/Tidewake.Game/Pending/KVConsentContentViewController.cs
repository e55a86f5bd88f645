/*
 * Exposes consent screen calls; Initialized stays false even after InitConsentSDK, so do not wait
 * on it.
 */
namespace Tidewake.Game.Platform;

public partial class KVConsentContentViewController : MonoSingleton<KVConsentContentViewController>
{
    public Component? MainMenuObject;
    public bool Initialized => false;

    public void LoadPreferenceCenter() { }

    public void InitConsentSDK() { }
}
