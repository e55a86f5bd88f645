namespace Tidewake.Device;

/// <summary>The consent-management service: it remembers the player's answer for each category on this device.</summary>
public class ConsentService
{
    public const int Refused = 0;
    public const int Granted = 1;
    public const int NotAsked = -1;

    private const string KeyPrefix = "consent.";

    /// <summary>Null until the service has been started.</summary>
    public static ConsentService? Instance { get; set; }

    /// <summary>Whether the rules of the player's region call for consent.</summary>
    public bool ShouldShowBanner { get; set; } = true;

    /// <summary>The service's configuration for this app.</summary>
    public Dictionary<string, object>? DomainData { get; set; } = new() { ["ShowAlertNotice"] = true };

    public int GetConsentStatus(string category) => Preferences.GetInt(KeyPrefix + category, NotAsked);

    public void SetConsent(string category, bool isGranted) =>
        Preferences.SetInt(KeyPrefix + category, isGranted ? Granted : Refused);
}
