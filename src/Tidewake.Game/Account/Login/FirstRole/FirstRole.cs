/*
 * Sends the request that creates a role, sorts the answer, and sets the game up once the role logs
 * in. It registers for no messages itself: its callers receive the answers and pass them to
 * OnAnswer and LogIn. Report comes after LogIn, as it reads the current player data.
 */
namespace Tidewake.Game.Account;

/// <summary>What the login screen and the nation choice both do to create a role and log it in.</summary>
internal static class FirstRole
{
    /// <param name="nation">Of the first ship. It stays on the device.</param>
    public static void Request(string name, uint avatarId, int nation)
    {
        // The message below carries no nation, so this preference is where the choice is kept;
        // Save writes it out before anything is sent.
        Preferences.SetInt(SelectCountryManager.INITIAL_NATION_PREFIX, nation);
        Preferences.Save();
        NetworkManager.sInstance.Send(
            new create_role_req
            {
                Name = name,
                AvatarId = avatarId,
                CountryId = (uint)Util.GetLocalCountryId(),
            }
        );
    }

    public static void OnAnswer(role_info_rsp answer, Action onNameRefused)
    {
        if (answer.Result == CREATE_ROLE_RESULT_E.CreateRoleSuccess)
        {
            ICustomSdk.AccountingOnCreateRole(answer.Name, answer.UserId.ToString());
            AnalyticsManager.NewUser(answer.Name);
        }
        else if (answer.Result is CREATE_ROLE_RESULT_E.CreateRoleRepeat or CREATE_ROLE_RESULT_E.CreateRoleNamelen)
        {
            // Only these two results run onNameRefused, after the box has been asked for.
            LoginBoxes.ShowNameRefused(isTaken: answer.Result == CREATE_ROLE_RESULT_E.CreateRoleRepeat);
            onNameRefused();
        }
    }

    public static void LogIn(login_role role)
    {
        Log.Info("on role login");
        // Set before the initialisation, so that whatever it runs already finds the new role here.
        NetworkManager.sInstance.CurrentRoleInfo = role;
        GameInitializer.InitializeOnLogin();
    }

    /// <summary>Tells the platform's services who is playing.</summary>
    public static void Report(login_role role)
    {
        var player = PlayerDataManager.sInstance.CurrentPlayerData;
        ICustomSdk.AccountingOnRoleLogin(player);
        AnalyticsManager.SetUserType(role.UserType);
        AnalyticsManager.sUserClanId = role.UserClanId;
        AnalyticsManager.sIngameUid = player?.EncryptedUserId ?? "";
        AttributionTrackerCallbacks.sInstance?.SetConversionLoginData(role.KvChannel, role.KvChannel2);
    }
}
