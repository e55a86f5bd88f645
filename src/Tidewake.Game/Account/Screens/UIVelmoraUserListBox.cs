namespace Tidewake.Game.Account;

/// <summary>The edition company's user agreements and lists. Which pages its buttons open is that company's to say.</summary>
public class UIVelmoraUserListBox : Component
{
    public const string mPrivacyBaseUrl = "https://privacy.velmora.example/agreement?data=";
    public const string mThirdPartyUrl = "https://privacy.velmora.example/sdk-list?data=";

    // The data argument of those pages and what goes into it; the edition's patches set them.
    public string mUrlData = "";
    public string mGameId = "";
    public string mAppChannel = "";
    public string mPlatform = "";

    public void OnVelmoraUserLicence() { }

    public void OnVelmoraUserPrivacy() { }

    public void OnVelmoraUserPersonal() { }

    public void OnVelmoraUserThirdParty() { }

    public string GetPlatformStr() => "";
}
