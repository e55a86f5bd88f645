/*
 * Holds event entry points with empty bodies, apart from NewUser and SessionStarted, which append
 * the attribution service's installation id to the shared parameter list. None of them records an
 * event by itself.
 */
namespace Tidewake.Game.Platform;

// Events that this client does not record. They are called all the same, so that a patch can.
public partial class AnalyticsManager
{
    public static void NewUser(string? roleName) => AddAttributionId();

    public static void SessionStarted() => AddAttributionId();

    public static void ChangeUserName() { }

    public static void ClanAction() { }

    public static void ClanLevelUp() { }

    public static void FreeXpTransactionLog() { }

    public static void FriendAction() { }

    public static void HcTransactionLog() { }

    public static void InviteReceived() { }

    public static void InviteSent() { }

    public static void ItemTransactionLog() { }

    public static void Login() { }

    public static void PremiumPurchase() { }

    public static void SessionEnded() { }

    public static void ShipResearch() { }

    public static void ShipTransactionLog() { }

    public static void ShipUpgrade() { }

    public static void SingleplayerBattleEnded() { }

    public static void SingleplayerBattleStarted() { }

    public static void UserLevelUp(int newLevel, int oldLevel, string name) { }

    private static void AddAttributionId()
    {
        // AddParameter makes the same test, but only after its arguments are evaluated. Testing
        // here as well keeps InstallationId from being read while analytics is not running.
        if (IsRunning)
            AddParameter(ANALYTICS_PARAMETERS.attributionID, AttributionService.InstallationId);
    }
}
