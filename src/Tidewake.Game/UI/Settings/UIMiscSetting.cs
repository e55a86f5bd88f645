/*
 * Runs the settings for text and voice language, paint shells, gift codes, server transfer and
 * account deletion. Awake decides what is visible; Start fills in the language names and may ask
 * for the transfer status. A language pick goes from a list to AskToSwitch, which stores both
 * targets and asks for confirmation, and OK runs OnLanguageChange, which applies them and loads
 * the indoor scene. Account deletion passes two prompts before the server is asked, and the
 * device's own account is dropped only after the server agrees.
 */
namespace Tidewake.Game.UI;

/// <summary>The settings tab for languages and what fits nowhere else.</summary>
public partial class UIMiscSetting : UISettingBase
{
    private const int MigratingServerId = 6;
    private const float MigrateTimeoutSeconds = 5;
    /// <summary>
    /// The longest wait for the new texts; after it the scene is loaded whether they are ready or
    /// not.
    /// </summary>
    private const float TextWaitSeconds = 3;

    // The server's version answer sets these. Only the first shows the gift-code entry.
    public static bool sShowAndroidRedeem;
    public static bool sShowiOSRedeem;
    public static bool sShowUDPRedeem;

    /// <summary>Shops leave out offers of ships that the player owns.</summary>
    public static bool sHideOwnedShip = true;

    public Button LanguageBtn = null!;
    public Text languageText = null!;
    public Text languageButtonText = null!;
    public UISelectLanguageTemplate LanguageTemplate = null!;
    public Text AudioLanguageText = null!;
    public Text AudioLanguageButtonText = null!;
    public UISwitchController SpecialBulletButton = null!;

    /// <summary>Greys the paint-shell switch in battle, where it cannot be changed.</summary>
    public Material GreyMaterial = Theme.GreyMaterial;
    public SceneObject MidLine = null!;
    public SceneObject RedeemCodeRoot = null!;
    public SceneObject DeleteAccountRoot = null!;
    public SceneObject YouthProtectRoot = null!;
    public SceneObject AntiBullyRoot = null!;
    public ActivationKey? ActivationKey;
    public WarningBoardController? DeleteWarningPanel;
    public SceneObject MigrationServerObj = null!;
    public SceneObject? HotfixTestObj;

    private UISelectLanguageTemplate? mLanguageTemplate;
    private UISelectLanguageTemplate? mAudioLanguageTemplate;
    /// <summary>
    /// AskToSwitch writes both targets together and OnLanguageChange reads them after the
    /// confirmation. The list that was not used supplies its current value, so picking a voice
    /// leaves the text language as it is.
    /// </summary>
    private int targetLanguageID;
    private int mTargetAudioLanguageID;
    /// <summary>
    /// Null until a status answer has been read; until then a click on the transfer button does
    /// nothing.
    /// </summary>
    private MigrateStatus? mMigrateStatus;

    private static LocalizationManager Texts => LocalizationManager.sInstance;

    /// <summary>Both faces of the switch, whichever shows.</summary>
    private Image[] SpecialBulletImage => SpecialBulletButton.GetComponentsInChildren<Image>(includeInactive: true);

    public void SetSpecialBullet(bool isInBattle)
    {
        SpecialBulletButton.GetComponent<Button>()!.Interactable = !isInBattle;
        // SetIsOn raises no event, so showing the stored state does not write it back through
        // OnClickSpecialBulletButton.
        SpecialBulletButton.SetIsOn(PaintInfoDataManager.sInstance.GetSpecialBulletFunctionState());
        foreach (var image in SpecialBulletImage)
            image.Material = isInBattle ? GreyMaterial : null;
    }

    public void OnClickSpecialBulletButton(bool isOn) => PaintInfoDataManager.sInstance.SetSpecialBulletFunction(isOn);

    // A list closes itself when a language is picked; one that is still open is already on the language in use.
    public void OnClickLanguageBtn()
    {
        // The list destroys itself and nothing here clears the field, so opening it a second time
        // relies on a destroyed component comparing equal to null.
        if (mLanguageTemplate != null)
            return;
        mLanguageTemplate = Instantiate(LanguageTemplate);
        mLanguageTemplate.Initialize((int)Texts.CurrentLanguage, row =>
            AskToSwitch(row.Id, Texts.CurrentAudioLanguage)
        );
    }

    public void OnAudioButtonClick()
    {
        if (mAudioLanguageTemplate != null)
            return;
        mAudioLanguageTemplate = Instantiate(LanguageTemplate);
        mAudioLanguageTemplate.InitializeAudio(Texts.CurrentAudioLanguage, row =>
            AskToSwitch((int)Texts.CurrentLanguage, row.Id)
        );
    }

    /// <summary>Ends in loading the harbour again, which rebuilds every screen.</summary>
    public void OnLanguageChange()
    {
        // The chat follows the new text language only if it has no local language setting of its
        // own.
        var chat = PlayerDataManager.sInstance.ChatDataManger;
        if (!chat.IsLocalExistCurrLanguageSetting)
            chat.CurrChatLanguage = (E_LANGUAGE)targetLanguageID;
        Texts.ChangeLanguage((E_LANGUAGE)targetLanguageID);
        Texts.CurrentAudioLanguage = mTargetAudioLanguageID;
        // Both languages are set before the reload, so that it runs with the new pair.
        Texts.ReloadResource();
        UILoading.sInstance.Show();
        UIGameSettingPanel.ReportOptions();
        StartRoutine(
            LocalizationInit(() =>
            {
                UILoading.sInstance.Hide();
                SceneManager.LoadLevel(GlobalDefine.INDOOR_SCENE_NAME);
            })
        );
    }

    public IEnumerator LocalizationInit(Action whenDone)
    {
        // Real time bounds the wait: texts that are not ready after 3 seconds no longer hold up
        // whenDone, which also takes the loading screen down. Texts that are ready already let it
        // run without waiting a frame.
        var deadline = Time.RealSinceStartup + TextWaitSeconds;
        while (!Texts.IsInitialized && Time.RealSinceStartup < deadline)
            yield return Wait.EndOfFrame;
        whenDone();
    }

    /// <summary>
    /// Asks for the player's transfer status while the loading screen is up. A null or empty body
    /// leaves mMigrateStatus and the transfer row as they were; any other goes through
    /// WebAnswer.TryRead, which is handed TakeMigrateStatus.
    /// </summary>
    public IEnumerator GetMigrateInfo()
    {
        UILoading.sInstance.Show();
        var url = new WebQuery(NetworkManager.getMigrateStatusUrl).With(
            "player_id",
            PlayerDataManager.sInstance.CurrentPlayerData.EncryptedUserId
        );
        yield return HttpRequest.Send(
            HttpMethod.Get,
            url,
            null,
            AccountProof.Header(),
            body =>
            {
                if (body is { Length: > 0 })
                    WebAnswer.TryRead(body, TakeMigrateStatus);
            },
            MigrateTimeoutSeconds
        );
        UILoading.sInstance.Hide();
    }

    public void OnMigrationServerClicked()
    {
        if (mMigrateStatus != null)
            UIServerTransferBox.Show()?.SetInfo(mMigrateStatus);
    }

    public void OnRedeemCodeClicked()
    {
        if (ActivationKey != null)
            Instantiate(ActivationKey);
    }

    /// <summary>
    /// The first of two prompts: the warning panel is given AskToDelete, whose message box in turn
    /// is given DeleteAccount.
    /// </summary>
    public void OnDeleteAccountClicked()
    {
        if (DeleteWarningPanel != null)
            Instantiate(DeleteWarningPanel)
                .Show(Loc.Text("LOC_ACCOUNT_DELETE_TITLE"), Loc.Text("LOC_ACCOUNT_DELETE_AGREEMENT"), AskToDelete);
    }

    public void HotfixTest() => HotfixTestObj?.SetActive(false);

    protected override void Awake()
    {
        var isInBattle = BattleManager.sInstance != null;
        // A choice is offered only outside battle and with at least two text languages; otherwise
        // the plain text stands in for the button. The voice button depends on battle alone.
        var offersLanguages = Texts.GetLanguageList().Count > 1 && !isInBattle;
        LanguageBtn.SceneObject.SetActive(offersLanguages);
        languageText.SceneObject.SetActive(!offersLanguages);
        // Only the label is bound for the voice, so its button is found as the parent.
        AudioLanguageButtonText.Transform.Parent!.SceneObject.SetActive(!isInBattle);
        AudioLanguageText.SceneObject.SetActive(isInBattle);
        SpecialBulletButton.OnSwitchChangedListener.AddListener(OnClickSpecialBulletButton);
        SetSpecialBullet(isInBattle);
        RedeemCodeRoot.SetActive(sShowAndroidRedeem);
        DeleteAccountRoot.SetActive(true);
        YouthProtectRoot.SetActive(false);
        AntiBullyRoot.SetActive(false);
        // The line heads the account rows, so it shows when at least one of these four does. It
        // reads their ActiveSelf and must therefore come after the calls that set them.
        MidLine.SetActive(
            RedeemCodeRoot.ActiveSelf
                || DeleteAccountRoot.ActiveSelf
                || YouthProtectRoot.ActiveSelf
                || AntiBullyRoot.ActiveSelf
        );
    }

    protected override void Start()
    {
        languageText.Value = languageButtonText.Value = UISelectLanguageTemplate.NameOf((int)Texts.CurrentLanguage);
        AudioLanguageText.Value = AudioLanguageButtonText.Value = UISelectLanguageTemplate.NameOf(
            Texts.CurrentAudioLanguage
        );
        // Without a network manager the comparison is null against a number, which is false, so
        // the row is hidden and no request is sent. On the matching server the row shows at first,
        // and the answer may hide it again.
        MigrationServerObj.SetActive(NetworkManager.sInstance?.CurrentServerInfo.Id == MigratingServerId);
        if (MigrationServerObj.ActiveSelf)
            StartRoutine(GetMigrateInfo());
        HotfixTest();
    }

    private static void AskToDelete() =>
        UICommonMessageBox
            .ShowMessageBoxLocId(
                LOC_TYPE.l_common,
                "LOC_ACCOUNT_DELETE_DETAIL",
                CommonMessageBox.ConfirmOkAndCancel,
                "LOC_ACCOUNT_DELETE_TITLE",
                DeleteAccount
            )
            ?.IsRedConfirmButton = true;

    /// <summary>
    /// Nothing on the device changes unless the server reports the removal; after a refusal the
    /// saved account stays and the player is not logged out.
    /// </summary>
    private static void DeleteAccount() =>
        NetworkManager.sInstance.RequestAccountRemove(
            PlayerDataManager.sInstance.CurrentPlayerData.UserId.ToString(),
            NetworkManager.sInstance.CurrentServerInfo.Id.ToString(),
            isRemoved =>
            {
                if (!isRemoved)
                    return;
                // The device's identity finds the account while it waits; once it is gone the server refuses the saved
                // account, which would leave nothing to sign in with.
                NetworkManager.sInstance.RemoveLocalAccount();
                ICustomSdk.Logout();
            }
        );

    private void AskToSwitch(int language, int audioLanguage)
    {
        (targetLanguageID, mTargetAudioLanguageID) = (language, audioLanguage);
        UICommonMessageBox.ShowMessageBoxLocId(
            LOC_TYPE.l_common,
            "LOC_LANGUAGE_SWITCH_CONFIRM",
            CommonMessageBox.ConfirmOkAndCancel,
            "",
            OnLanguageChange
        );
    }

    /// <summary>
    /// Fills one status object, made at the first answer, and lets its IsOpen overrule the
    /// visibility that Start chose by server.
    /// </summary>
    private void TakeMigrateStatus(WebAnswer answer)
    {
        (mMigrateStatus ??= new MigrateStatus()).SetStatus(answer);
        MigrationServerObj.SetActive(mMigrateStatus.IsOpen);
    }
}
