/*
 * Gives customer support the player's identity in two forms: an anonymous identity set on a
 * SupportDesk, and a block of details for the end of a mail. Both read the player, account and
 * server afresh on each call, so nothing here goes stale after a change of account.
 */
namespace Tidewake.Game.Platform;

/// <summary>Tells customer support who is asking.</summary>
public class HelpDeskSDKManager : Singleton<HelpDeskSDKManager>
{
    private const string MailDomain = "players.tidewake.example";
    private const string LineBreak = "\r\n";

    private static PlayerData? Player => PlayerDataManager.sInstance.CurrentPlayerData;
    private static NetworkManager Network => NetworkManager.sInstance;

    /// <summary>
    /// Without a local account the desk keeps the identity it had.
    /// </summary>
    public void SetHelpDeskAuthenticateAnonymousIdentity(SupportDesk support)
    {
        var user = Player?.EncryptedUserId;
        var account = Network.GetLocalAccount();
        Log.Info($"Support identity: user {user}, account {account?.Account}");
        if (account == null)
            return;
        // A non-empty account name serves as the mail address. Otherwise one is built from player
        // and server: user ab12 on server 7 gets ab12_7 in front of the MailDomain.
        var email = account.KorvathAccountName is { Length: > 0 } name
            ? name
            : $"{user}_{Network.CurrentServerInfo.Id}@{MailDomain}";
        support.SetAnonymousIdentity(email, "User_" + user);
    }

    /// <summary>The details that end a support mail, after room for the player's own words.</summary>
    public string GetMailContentInfo() =>
        string.Concat(Enumerable.Repeat(LineBreak, 5))
        + Loc.Format(
            "LOC_MAIL_CONTENT_TEMPLATE",
            LineBreak,
            Player?.Name + LineBreak,
            Player?.EncryptedUserId + LineBreak,
            SystemFacts.DeviceModel + LineBreak,
            SystemFacts.OperatingSystem + LineBreak,
            AnalyticsManager.sInstance?.GeoLocation + LineBreak,
            VersionManager.sInstance.ClientVersion + LineBreak,
            RegionOf(Network.CurrentServerInfo?.Name) + LineBreak,
            Network.GetLocalAccount()?.KorvathAccountName is { Length: > 0 } name ? name : "n/a"
        );

    /// <summary>
    /// Matches the key of the server's name, not its translated text, so the result is the same in
    /// every game language. The LA key yields "NA", and an unknown or null key leaves the region
    /// blank in the mail.
    /// </summary>
    private static string RegionOf(string? serverNameKey) =>
        serverNameKey switch
        {
            "LOC_KV_REGION_ASIA" or "LOC_KV_REGION_AR" => "Asia",
            "LOC_KV_REGION_EU" => "EU",
            "LOC_KV_REGION_RU" => "RU",
            "LOC_KV_REGION_US" or "LOC_KV_REGION_LA" => "NA",
            _ => "",
        };
}
