/*
 * Fills the tab and keeps it in step with the player's data and bindings. Awake hooks the
 * switches, subscribes to player updates, writes the texts and ends in FetchBindings, which draws
 * from Binds at once or asks the server and goes on in AccountBindInfoGot. SetupKorvathBind and
 * SetupSocialBind are the two redraws of the binding state, and both read Binds, so a change to it
 * has to come first. The player subscription lasts until OnDestroy.
 */
namespace Tidewake.Game.Account;

/// <summary>
/// The account tab of the settings window: who the player is, what gold and silver were bought and received,
/// and the outside accounts that this game account is bound to.
/// </summary>
public partial class AccountPanel : UISettingBase
{
    private const float OverlayFadeSeconds = 0.5f;
    private const string RussianRegion = "LOC_KV_REGION_RU";

    /// <summary>
    /// Layout assigns these fields; null! only quiets the compiler, and Awake uses them without a
    /// check, so they must be bound before it runs.
    /// </summary>
    public Text playerID = null!;
    public RawImage regionImage = null!;
    public Text ServerRegion = null!;
    public SceneObject? PrivacySettingsEntry;
    public SceneObject korvathAccountPart = null!;
    public Text korvathUserName = null!;
    public SceneObject korvathBindHint = null!;
    public SceneObject korvathRewardDisable = null!;
    public SceneObject korvathRewardEnable = null!;
    public Text[] RewardCountTexts = [];
    public SceneObject korvathLinkButton = null!;
    public SceneObject korvathManageButton = null!;
    public SceneObject bindGrid = null!;
    public SceneObject gamcenterObject = null!;
    public SceneObject googlePlayObject = null!;
    public SceneObject appleLoginObject = null!;
    public SceneObject? huaweiLoginObject;
    public UISwitchController gameCenterSwitch = null!;
    public UISwitchController googlePlaySwitch = null!;
    public UISwitchController facebookSwitch = null!;
    public UISwitchController appleLoginSwitch = null!;
    public UISwitchController? huaweiLoginSwitch;
    public Text purchaseGoldText = null!;
    public Text purchaseSilverText = null!;
    public Text receiveGoldText = null!;
    public Text receiveSilverText = null!;
    public Text totalGoldText = null!;
    public Text totalSilverText = null!;
    public UISupportBox? SupportTemplate;

    /// <summary>False while an unbind waits for its answer, so that no second one starts.</summary>
    private bool canUnbind;

    private static NetworkManager Network => NetworkManager.sInstance;
    private static AccountBindManager Binds => AccountBindManager.sInstance;
    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    /// <summary>
    /// Runs on each player data update between Awake and OnDestroy. It redraws the id and the sums,
    /// but neither the reward nor the bindings.
    /// </summary>
    public void OnUpdatePlayerData()
    {
        playerID.Value = Player.CurrentPlayerData.EncryptedUserId;
        UpdateCurrencies();
    }

    public void SetupUserName() => playerID.Value = Player.CurrentPlayerData.EncryptedUserId;

    /// <summary>
    /// What the player received otherwise: what is held less what was bought, and none where he has spent more than he
    /// was given, as bought gold that is spent leaves less held than was bought.
    /// </summary>
    public static int Received(int held, int bought) => Math.Max(0, held - bought);

    public void UpdateCurrencies()
    {
        var player = Player.CurrentPlayerData;
        var (gold, silver) = (player.Gold, player.SliverNum);
        // Cast to int because Received works on ints. With 1200 held and 1000 bought the received
        // text shows 200; with 700 held and 1000 bought the difference is -300, and it shows 0.
        var (boughtGold, boughtSilver) = ((int)player.GoldRechargeNum, (int)player.SilverRechargeNum);
        purchaseGoldText.Value = Util.ToThousand(boughtGold);
        purchaseSilverText.Value = Util.ToThousand(boughtSilver);
        receiveGoldText.Value = Util.ToThousand(Received(gold, boughtGold));
        receiveSilverText.Value = Util.ToThousand(Received(silver, boughtSilver));
        totalGoldText.Value = Util.ToThousand(gold);
        totalSilverText.Value = Util.ToThousand(silver);
    }

    /// <summary>The count of the binding reward's last entry.</summary>
    public void SetupReward()
    {
        // Stays 0 when there is no binding reward or its id has no data. Otherwise each pass
        // overwrites it, so entries of 50 and 300 leave 300.
        var count = 0;
        if (BindingRewards() is [var first, ..] && RewardDataManager.sInstance.GetData(first.RewardId) is { } rewards)
            foreach (var reward in rewards)
                count = reward.ItemNum;
        // Both rows get the number, since SetupKorvathBind may show either one.
        foreach (var text in RewardCountTexts)
            text.Value = $"{count}";
    }

    public void RewardGetPress()
    {
        // Does nothing without a binding reward; with several, only the first is claimed, the same
        // one whose count SetupReward shows.
        if (BindingRewards() is not [var first, ..])
            return;
        UILoading.sInstance.Show(OverlayFadeSeconds);
        Player.GrowthRewardManager.SendGrowthRewardReq((uint)first.Id, null, _ =>
        {
            UILoading.sInstance.Hide();
            UIGetRewardBox.sInstance.Show(first.RewardId, GetRewardBoxButtonType.Ok, GetRewardBoxType.GotReward);
            // Both reward rows are hidden here directly, without waiting for another
            // SetupKorvathBind.
            korvathRewardEnable.SetActive(false);
            korvathRewardDisable.SetActive(false);
        });
    }

    /// <summary>
    /// Sets six parts from three conditions. Not ready hides them all. Ready and unbound shows the
    /// hint, the faded reward and the link button. Ready and bound shows the name and the manage
    /// button, and the claim row only while the reward can be claimed.
    /// </summary>
    public void SetupKorvathBind(bool isBindDataReady)
    {
        var bound = Binds.GetBindInfo().Contains(AccountBindManager.Korvath);
        var claimable = Player.GrowthRewardManager.CanGetKVAccountReward();
        korvathUserName.SceneObject.SetActive(isBindDataReady && bound);
        korvathBindHint.SetActive(isBindDataReady && !bound);
        korvathRewardDisable.SetActive(isBindDataReady && !bound);
        korvathRewardEnable.SetActive(isBindDataReady && bound && claimable);
        korvathLinkButton.SetActive(isBindDataReady && !bound);
        korvathManageButton.SetActive(isBindDataReady && bound);
        // The name comes from the local account, not from Binds, and is empty when there is no
        // account or it has no name.
        if (isBindDataReady && bound)
            korvathUserName.Value = Network.GetLocalAccount()?.KorvathAccountName ?? "";
    }

    public void SetupSocialBind()
    {
        bindGrid.SetActive(true);
        // Every finished unbind comes through here, whether accepted or refused, so this is where
        // the next one is allowed.
        canUnbind = true;
        foreach (var member in Members)
            member.Switch?.SetIsOn(Binds.GetBindInfo().Contains(member.Platform));
        if (!Binds.NeedShowAccountRed())
            return;
        UICommonMessageBox.ShowMessageBoxLocId(
            LOC_TYPE.l_common,
            "LOC_LINK_ACCOUNT_HINT_DES",
            CommonMessageBox.ConfirmOk,
            "LOC_LINK_ACCOUNT_HINT_TITLE"
        );
        // Reached only when the hint was asked for; a call that returned above leaves the saved
        // mark untouched.
        SaveStore.Save(true, AccountBindManager.ShownHintKey);
    }

    public void AccountBindInfoGot(AccountBindInfo info)
    {
        // Binds is updated first, because both redraws below read it.
        Binds.UpdateBind(info.bindMap);
        SetupSocialBind();
        SetupKorvathBind(true);
    }

    /// <summary>
    /// Realms 1, 2 and 4 have their own page; any other number, 3 included, opens the Asian one.
    /// </summary>
    public void OnClickAccountManager() =>
        WebAddress.Open(
            KorvathLogin.GetCurrentRealm() switch
            {
                1 => AccountPages.Europe,
                2 => AccountPages.Russia,
                4 => AccountPages.NorthAmerica,
                _ => AccountPages.Asia,
            }
        );

    /// <summary>
    /// Passes the click to the consent button inside the entry, and does nothing when either is
    /// missing.
    /// </summary>
    public void OnClickPrivacySettings() =>
        PrivacySettingsEntry?.GetComponentInChildren<ConsentInGameButton>()?.OnButtonClicked();

    public void OnClickSupport()
    {
        // Works on a copy, so the template remains for the next press. The anonymous identity goes
        // to the copy's own desk.
        if (SupportTemplate != null && Instantiate(SupportTemplate) is { } support)
            HelpDeskSDKManager.sInstance.SetHelpDeskAuthenticateAnonymousIdentity(support.Desk);
    }

    protected override void Awake()
    {
        // Only the rows are hidden: the switches behind them still exist and get their listeners
        // below.
        gamcenterObject.SetActive(false);
        appleLoginObject.SetActive(false);
        googlePlayObject.SetActive(true);
        huaweiLoginObject?.SetActive(false);
        gameCenterSwitch.OnSwitchChangedListener.AddListener(OnSwitchBindGameCenter);
        googlePlaySwitch.OnSwitchChangedListener.AddListener(OnSwitchBindGooglePlay);
        facebookSwitch.OnSwitchChangedListener.AddListener(OnSwitchBindFacebook);
        appleLoginSwitch.OnSwitchChangedListener.AddListener(OnSwitchBindApple);
        huaweiLoginSwitch?.OnSwitchChangedListener.AddListener(OnSwitchBindHuawei);

        // The server's name serves three ends: the end of the icon path, the key of the translated
        // region text, and the comparison with RussianRegion below. It has to stay untranslated
        // for the first and last.
        var region = Network.CurrentServerInfo.Name;
        ResourceLoadHelper.LoadTexture(GlobalDefine.SERVER_ICON_PATH + region, regionImage);
        ServerRegion.Value = Loc.Text(region);
        playerID.Value = Player.CurrentPlayerData.EncryptedUserId;
        // Must be matched by the removal in OnDestroy; otherwise the player manager would keep the
        // panel alive and call it after its texts are gone.
        Player.OnUpdatePlayerData += OnUpdatePlayerData;
        UpdateCurrencies();
        SetupUserName();
        SetupReward();
        FetchBindings();
        PrivacySettingsEntry?.SetActive(ConsentManager.sInstance.CanShowPrivacySettings());
        // Hides the whole Korvath section for the Russian region, whatever SetupKorvathBind shows
        // inside it.
        korvathAccountPart.SetActive(region != RussianRegion);
    }

    protected override void OnDestroy() => Player.OnUpdatePlayerData -= OnUpdatePlayerData;

    /// <summary>
    /// The list may be empty, so callers match on a first element before using it.
    /// </summary>
    private static List<GrowthReward> BindingRewards() =>
        GrowthRewardDataManager.sInstance.GetDataAsType((int)GROWTH_REWARD_TYPE.GrowthRewardKvAccountBind);

    private void FetchBindings()
    {
        var isReady = Binds.IsBindGot();
        // Called even when nothing is ready: it then hides the Korvath parts, and the grid of
        // switches stays hidden as Layout made it, until AccountBindInfoGot draws both. Without a
        // local account no request is sent and they remain hidden.
        SetupKorvathBind(isReady);
        if (isReady)
            SetupSocialBind();
        else if (Network.GetLocalAccount() is { } account)
        {
            Log.Info("Account get bind info: account:" + account.Account);
            Network.RequestAccountBindInfo(account.Account, account.Password, AccountBindInfoGot);
        }
        else
            Log.Info("Account get bind info: account Null!!!");
    }
}
