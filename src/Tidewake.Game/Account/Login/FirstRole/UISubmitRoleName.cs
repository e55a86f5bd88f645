/*
 * Takes a name, typed or rolled, and sends it with the chosen avatar. A change of the field goes
 * through KeyWordsInputChange, which filters what was typed, and SubmitRoleName sends only what
 * the length controller accepts. OnCreateRoleRsp receives the answer; on success GoOn completes
 * the panel or hands over to the age step, while a refused name leaves this step open for another
 * try.
 */
namespace Tidewake.Game.Account;

/// <summary>The name step of role creation.</summary>
public class UISubmitRoleName : Component
{
    public InputField NameLabel;
    public InputLengthController RoleNameInputFieldController;
    public UISubmitAge SubmitAge;

    /// <summary>The next change of the name comes from the dice, and is not filtered.</summary>
    private bool mIsRandomName;

    public void RollName()
    {
        // Relies on the assignment running KeyWordsInputChange before it returns. The flag is up
        // for that one change only, so the player's next edit is filtered again.
        mIsRandomName = true;
        NameLabel.Value = NameListDataManager.sInstance.GetRamdomName();
        mIsRandomName = false;
    }

    public void KeyWordsInputChange(string value)
    {
        // The result goes back into the field that raised the change, so the filter has to leave
        // its own output as it is for this to settle.
        if (!mIsRandomName)
            NameLabel.Value = TidewakeBadWordsFilter.ReplaceAll(value, TidewakeBadWordsFilter.FilterType.Name);
    }

    public void SubmitRoleName()
    {
        // Both the text box and the button lead here, so one check serves them. It comes before
        // the veil, which only an answer takes down again.
        if (!RoleNameInputFieldController.IsValid)
        {
            UICommonMessageBox.ShowMessageBoxLocId(
                LOC_TYPE.l_common,
                "LOC_ROLE_NAME_INVALID",
                CommonMessageBox.ConfirmOk,
                "LOC_WARNING"
            );
            return;
        }
        UILoading.sInstance.Show();
        var players = PlayerDataManager.sInstance;
        // This changes a role that exists already: the country is the one the player data holds,
        // and the avatar is 0 when no character button is chosen.
        players.MessageHandler.SendModifyRoleInfo(
            MODIFY_ROLE_TYPE.FirstGuide,
            NameLabel.Value,
            ChooseCharacterButton.sCurrentChosenButton?.AvatarId ?? 0,
            players.CurrentPlayerData!.CountryId
        );
        AttributionTrackerCallbacks.trackRichEvent("atb_naming_complete", null);
    }

    public void OnCreateRoleRsp(modify_role_base_info_rsp answer)
    {
        // Comes before the result is looked at, so that no outcome leaves the veil over the box or
        // the next step.
        UILoading.sInstance.Hide();
        switch (answer.Result)
        {
            case MODIFY_ROLE_RESULT_E.ModifyRoleSuccess:
                AppEventManager.on_event_tutorial_analysis("09_create_role_success");
                // Both managers are told before GoOn, because GoOn may complete the panel and with
                // it leave the game through ExitGame.
                InGameTutorialManager.sInstance?.SendFinishFirstGuideTutorial();
                LocalGuildLevelManager.sInstance?.OnRoleNamed();
                GoOn();
                break;
            case MODIFY_ROLE_RESULT_E.ModifyRoleRepeat:
                AppEventManager.on_event_tutorial_analysis("09_create_role_repeat");
                LoginBoxes.ShowNameRefused(isTaken: true);
                break;
            case MODIFY_ROLE_RESULT_E.ModifyRoleNamelen:
                AppEventManager.on_event_tutorial_analysis("09_create_role_namelength");
                LoginBoxes.ShowNameRefused(isTaken: false);
                break;
            // Results without a text of their own show their enum name as the error code.
            default:
                AppEventManager.on_event_tutorial_analysis("09_create_role_fail");
                UICommonMessageBox.ShowMsgErrorCodeBox(answer.Result.ToString());
                break;
        }
    }

    protected override void Awake()
    {
        AppEventManager.on_event_tutorial_analysis("08_create_role_start");
        NameLabel.OnValueChanged.AddListener(KeyWordsInputChange);
        NetworkManager.sInstance?.RegisterOnMessageReceived<modify_role_base_info_rsp>(OnCreateRoleRsp);
    }

    /// <summary>
    /// Takes back what Awake registered, so that neither the field nor the network calls a
    /// destroyed step.
    /// </summary>
    protected override void OnDestroy()
    {
        NameLabel.OnValueChanged.RemoveListener(KeyWordsInputChange);
        NetworkManager.sInstance?.UnregisterOnMessageReceived<modify_role_base_info_rsp>(OnCreateRoleRsp);
    }

    private void GoOn()
    {
        // Both must hold: the server has age limits and their data can be used. If either fails,
        // the role is complete at once.
        var asksAge =
            PlayerDataManager.sInstance.AgeLimitRuntimeManager.IsAgeLimitServer()
            && AgeLimitDataManager.sInstance.IsEfficientData();
        AppEventManager.on_event_tutorial_analysis(asksAge ? "10_create_agelimit_show" : "10_create_agelimit_notshow");
        if (!asksAge)
        {
            UICreateRolePanel.sInstance?.OnCreateRoleCompleted();
            return;
        }
        // The age step lies beside this one in the panel and not inside it, so it stays active
        // when this one is hidden.
        SceneObject.SetActive(false);
        SubmitAge.Init();
    }

    /// <summary>
    /// The text box carries both the field and its length controller. NameLabel has to be bound
    /// before With hands it to the controller.
    /// </summary>
    private Node Layout() =>
        Modal(
            Window(
                    Heading("LOC_CREATE_ROLE_TITLE"),
                    null,
                    Paragraph("LOC_CREATE_ROLE_HINT").Tint(Theme.Quiet),
                    Embed<ChooseCharacterController>(),
                    Row(
                            TextBox("LOC_ROLE_NAME_PLACEHOLDER", SubmitRoleName)
                                .Grow()
                                .Bind(out NameLabel)
                                .Bind(out RoleNameInputFieldController)
                                .With<InputLengthController>(judge => judge.InputTextField = NameLabel),
                            Button(Glyph.Dice5, "LOC_RANDOM_NAME", RollName)
                        )
                        .Wide(),
                    Actions(Button("LOC_TAKE_COMMAND", SubmitRoleName, Emphasis.Primary))
                )
                .Width(1200)
        );
}
