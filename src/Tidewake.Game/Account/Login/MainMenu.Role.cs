/*
 * Takes the player from the gateway's role list to a logged-in role. An empty list makes
 * OnRoleList request a first role, and OnCreateRoleRsp passes the answer to FirstRole. The
 * login_role message ends in OnRoleLogin, which hands the role on and loads the main scene if the
 * role is in no battle. The handlers are registered once a gateway login or reconnect succeeds,
 * and OnDestroy removes them.
 */
namespace Tidewake.Game.Account;

// From the gateway's role list until the logged-in role is handed to the rest of the game.
public partial class MainMenu
{
    private const uint DefaultAvatar = 2;
    private const int DefaultNation = 1;

    public void RegisterAgentMessage()
    {
        Network.RegisterOnMessageReceived<role_list>(OnRoleList);
        Network.RegisterOnMessageReceived<role_info_rsp>(OnCreateRoleRsp);
        Network.RegisterOnMessageReceived<login_role>(OnRoleLogin);
        Network.RegisterOnMessageReceived<user_guide_list>(OnReciveTutorial);
    }

    /// <summary>
    /// Must name the same messages as RegisterAgentMessage. OnDestroy calls it however far the
    /// login got, so a missing NetworkManager is simply passed over.
    /// </summary>
    public void UnregisterAgentMessage()
    {
        if (Network == null)
            return;
        Network.UnregisterOnMessageReceived<role_list>(OnRoleList);
        Network.UnregisterOnMessageReceived<role_info_rsp>(OnCreateRoleRsp);
        Network.UnregisterOnMessageReceived<login_role>(OnRoleLogin);
        Network.UnregisterOnMessageReceived<user_guide_list>(OnReciveTutorial);
    }

    /// <summary>
    /// A reconnect can succeed while the handlers of the first login are still registered. Removing
    /// them first keeps one registration for each message.
    /// </summary>
    private void RenewAgentMessage()
    {
        UnregisterAgentMessage();
        RegisterAgentMessage();
    }

    private void OnRoleList(role_list list)
    {
        var isNew = list.RoleInfo.Count == 0;
        AppEventManager.on_event_login_analysis(isNew ? "31_rolelist_newuser" : "31_rolelist_olduser");
        // An account that already has a role sends nothing here; the flow goes on when login_role
        // arrives.
        if (!isNew)
            return;
        AppEventManager.on_event_tutorial_analysis("01_createrole");
        FirstRole.Request(GlobalDefine.DEFAULT_USERNAME, DefaultAvatar, DefaultNation);
    }

    private void OnCreateRoleRsp(role_info_rsp answer)
    {
        AppEventManager.on_event_tutorial_analysis(
            answer.Result switch
            {
                CREATE_ROLE_RESULT_E.CreateRoleSuccess => "02_createrole_success",
                CREATE_ROLE_RESULT_E.CreateRoleRepeat => "02_createrole_repeat",
                CREATE_ROLE_RESULT_E.CreateRoleNamelen => "02_createrole_rolename",
                _ => "02_createrole_others",
            }
        );
        // The overlay may still be up at this point, so its Hide is handed over as the callback
        // for a refused name. On the way to a login, OnRoleLogin hides it instead.
        FirstRole.OnAnswer(answer, onNameRefused: UILoading.sInstance.Hide);
    }

    private void OnRoleLogin(login_role role)
    {
        UILoading.sInstance.Hide();
        FirstRole.LogIn(role);
        AttributionTrackerCallbacks.sInstance?.RegisterMessage();

        // A role that is in a battle is told its scene by the server.
        if (role is { HasGameRoom: true, GameRoom: 0 })
        {
            // Reached only if GameRoom was sent and is 0; a message without the field loads no
            // scene here.
            LoadingTutorialManager.sInstance.IsDisabled = true;
            SceneManager.LoadLevel(GlobalDefine.MAIN_MENU_SCENE_NAME);
        }
        AnalyticsManager.sUserClanLevel = (int)role.UserClanLevel;
        if (role.IsForceConsumePurchase != 0)
            ICustomSdk.ConsumeAllHistory();
        if (PlayerDataManager.sInstance.CurrentPlayerData is not null)
            VideoAdsManager.Initialize();
        FirstRole.Report(role);
    }

    private void OnReciveTutorial(user_guide_list list) =>
        PlayerDataManager.sInstance.TutorialDataManger.OnReciveTutorial(list);
}
