/*
 * Turns a button's type into what its click does. Start hooks ButtonClick to the Button on the
 * same object, and ButtonClick picks an action by ButtonType: a method below, a direct call, or
 * the page that the type converts to. The fleet button alone works in two steps: AskForFleet
 * subscribes OnFleet and sends a request, and OnFleet opens a page by the answer's code and
 * unsubscribes.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Makes the button on its object one of the harbour's menu buttons.</summary>
public class StationUIButtonTypeData : Component
{
    /// <summary>
    /// The answer codes that OnFleet opens a page for; any other code only takes down the loading
    /// mark and the subscription.
    /// </summary>
    private const int FleetFound = 1;
    private const int NoFleet = 5;

    public BUTTONTYPE ButtonType;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static UIManager Pages => UIManager.sInstance;

    /// <summary>
    /// Shows the social media button and hides the key exchange one: both pass the first test, but
    /// the comparison inside is true for SocialMedia alone. Other types keep the state their object
    /// came with.
    /// </summary>
    public void SetButtonEnable()
    {
        if (ButtonType is BUTTONTYPE.SocialMedia or BUTTONTYPE.ExchangeKey)
            SceneObject.SetActive(ButtonType == BUTTONTYPE.SocialMedia);
    }

    public void ButtonClick()
    {
        // Only chooses the delegate, which runs at the end of the method. A type without an arm
        // opens the page that ConvertToPageType gives, so a new one needs an arm only where its
        // click does more.
        Action open = ButtonType switch
        {
            BUTTONTYPE.Setting => () => UIIntownGameSet.Show(),
            BUTTONTYPE.Chat => () => UIChat.sInstance.SetVisible(true),
            BUTTONTYPE.Shop => OpenShop,
            BUTTONTYPE.Feedback => OnClickMailBtnHandler,
            BUTTONTYPE.Fleet => AskForFleet,
            BUTTONTYPE.VIP => () => ShopPanelManager.ShowVipPay(ExchangeType.None, null),
            BUTTONTYPE.Announce => OpenAnnouncements,
            BUTTONTYPE.AdvancedAccount => OpenPremiumAccount,
            BUTTONTYPE.Part => () =>
                Pages.OpenPage<UIShipGoodsPage>(UIPAGE_TYPE.SHIP_GOODS_PANEL, page =>
                    page.SetSubPageType(ShipGoodsItemType.Parts)
                ),
            BUTTONTYPE.Logout => ICustomSdk.Logout,
            BUTTONTYPE.UserInfo => () => Pages.OpenOwnProfile(),
            BUTTONTYPE.Port => () => Pages.OpenPage(UIPAGE_TYPE.PORT),
            BUTTONTYPE.Legal => OpenLegalPage,
            BUTTONTYPE.Training => CreateTrainingRoom,
            BUTTONTYPE.Armory => OpenArmory,
            BUTTONTYPE.SocialMedia => () => UISocialMedia.Instance?.Show(),
            BUTTONTYPE.RND => () => Pages.OpenPage<TechTreePanelManger>(UIPAGE_TYPE.TECH_TREE_PAGE, TurnToOwnNation),
            BUTTONTYPE.ShipCollection => OpenCollections,
            _ => () => Pages.OpenPage(ButtonType.ConvertToPageType()),
        };
        open();
    }

    public void OnFleet(FleetRsp answer)
    {
        UILoading.sInstance.Hide();
        if (answer.Code_ == FleetFound)
            UIPlayerFleet.OpenFleet(answer.Fleet, "LOC_PLAYER_FLEET");
        else if (answer.Code_ == NoFleet)
            Pages?.OpenPage(UIPAGE_TYPE.CREATEFLEET);
        // Each click on the fleet button adds this listener again, so left on, it would run twice
        // for the answer to a second click.
        Player.FleetManager.OnFleetRspListener -= OnFleet;
    }

    /// <summary>Empty, for a patch to fill.</summary>
    public void OnClickMailBtnHandler() { }

    protected override void Awake() => SetButtonEnable();

    protected override void Start() => GetComponent<Button>()?.OnClick.AddListener(ButtonClick);

    // With one page type of collections running, its page opens at once.
    private static void OpenCollections()
    {
        var types = ActivityShipCollectionManager.sInstance.GetActiveCollectionTypeList();
        // No running type goes the same way as two or more, so the first is read only where it
        // exists.
        if (types.Count == 1)
            Pages.OpenPage<UIShipCollectionPanel>(UIPAGE_TYPE.SHIP_COLLECTION, page => page.Init(types[0]));
        else
            Pages.OpenPage(UIPAGE_TYPE.SHIP_COLLECTION_TYPE);
    }

    private static void OpenShop()
    {
        // True ends the click here, so the events below are sent only when the page is asked for.
        if (ShopPanelManager.TryShowUnlockMsgBox())
            return;
        Pages.OpenPage<ShopPanelManager>(UIPAGE_TYPE.SHOPPANEL, shop => shop.DefaultPage = 0);
        AppEventManager.on_event_enter_shop();
        AnalyticsManager.UiInteraction("mm_shop", "mm_shop_btn", "", "btn");
        AnalyticsManager.ShopUITrack("main_shop", "main_shop_button", "button", null);
    }

    private static void OpenPremiumAccount()
    {
        if (ShopPanelManager.TryShowUnlockMsgBox())
            return;
        ShopPanelManager.SetAdvanceAccountToggleOn();
        Pages.OpenPage(UIPAGE_TYPE.SHOPPANEL);
        AnalyticsManager.ShopUITrack("main_shop", "harbor_premium_display", "text", null);
    }

    private static void OpenAnnouncements()
    {
        if (
            SystemUnlockDataManager.sInstance.IsCurrentPlayerSystemUnlock(SystemUnlockType.Ads)
            && !AnnounceDataManager.sInstance.IsEmptyAnnounce
        )
            UIAnnouncement.sInstance.ShowPage();
    }

    private static void OpenLegalPage()
    {
        // The address is itself a localised text: realm 2 reads the RU key, while 3, like any
        // number not listed, reads the ASIA one. An empty text opens nothing.
        var address = Loc.Text(
            KorvathLogin.GetCurrentRealm() switch
            {
                1 => "LOC_GDPR_LEGAL_LINK_EU",
                2 => "LOC_GDPR_LEGAL_LINK_RU",
                4 => "LOC_GDPR_LEGAL_LINK_NA",
                _ => "LOC_GDPR_LEGAL_LINK_ASIA",
            }
        );
        if (address != "")
            WebViewManager.OpenUrl(address);
    }

    private static void CreateTrainingRoom()
    {
        if (Player.TeamDataMangaer.IsInTeam)
        {
            UITipMessageBox.ShowLocId("LOC_TRAINING_ROOM_ENTER_WARNING");
            return;
        }
        // Shown only past the team check, since nothing in this method hides it again.
        UILoading.sInstance.Show();
        Player.TeamDataMangaer.SendForCreateRoomTeamReq();
    }

    private static void OpenArmory()
    {
        var ship = Player.ShipPackage.CurrentActive;
        if (ship is { IsLimitUseable: true })
        {
            UITipMessageBox.ShowLocId("LOC_LIMIT_SHIP_ARMORY");
            return;
        }
        Pages.OpenPage<ShipAndWeaponUpgradePanel>(UIPAGE_TYPE.UPGRADE_PAGE, page =>
        {
            // The page and the armoury bar get the one ship read and checked at the click, so they
            // agree with each other.
            page.CurrentShipData = ship;
            Pages.TopBar.ArmoryPanelBar.RefreshButtonState(ArmoryPageType.UPGRADE);
            Pages.TopBar.ArmoryPanelBar.CurrentChoseShipData = ship;
        });
    }

    private static void TurnToOwnNation(TechTreePanelManger tree) => tree.CurrentNation = TechTreePanelManger.OwnNation;

    private void AskForFleet()
    {
        UILoading.sInstance.Show();
        // The page is built from the answer, in this frame if it comes within the frame's wait and otherwise in the
        // next, which shows the scene as it stood too: neither need draw it again beneath the loading mark.
        Graphics.ShowSceneAsItStood();
        // Subscribed before the request goes out, so that even an immediate answer finds its
        // listener, which also hides the loading mark.
        Player.FleetManager.OnFleetRspListener += OnFleet;
        Player.FleetManager.SendGetFleet(0, 0, false, 0);
    }
}
