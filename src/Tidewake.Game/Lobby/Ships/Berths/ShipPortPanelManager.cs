/*
 * Runs the pop-up that sells ship berths. Show brings back the living panel or loads its template,
 * Awake records it in sInstance, and Start reads the two prices. Both buy buttons lead to
 * ButtonCLick, which hides the panel and either reports too little gold or asks for confirmation.
 * The purchase and the panel's destruction happen in the confirmation callback, while the other
 * outcomes return through ShowAgain.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Sells more berths for ships, one or five at a time, for gold. The new capacity comes with the player's data.</summary>
public partial class ShipPortPanelManager : UIComponent
{
    private const string TemplatePath = GlobalDefine.UI_PAGE_LOAD_PATH + "BuyShipPort";

    public static ShipPortPanelManager? sInstance;

    public Text OnePortPrice = null!;
    public Text FivePortPrice = null!;

    private SystemConfigData? mOnePortData;
    private SystemConfigData? mFivePortData;

    public static void Show()
    {
        // A panel hidden behind a message box still exists, so it is switched on again instead of
        // loaded a second time.
        if (sInstance != null)
        {
            sInstance.SceneObject.SetActive(true);
            return;
        }
        _ = new AssetLoadTask(TemplatePath, asset =>
        {
            // Loading ends later, so two early calls to Show can both reach this point. The first
            // copy sets sInstance in Awake and the second callback then creates nothing.
            if (asset is SceneObject template && sInstance == null)
                Instantiate(template);
        });
    }

    public void ButtonCLick(bool IsFive)
    {
        var (count, row) = IsFive ? (5, mFivePortData) : (1, mOnePortData);
        var price = row?.Value ?? 0;
        // Hidden, not destroyed: the panel keeps its price rows and can come back through
        // ShowAgain if the player cancels or lacks gold.
        SceneObject.SetActive(false);
        if (PlayerDataManager.sInstance.CurrentPlayerData.Gold < price)
        {
            UIManager.sInstance.LessMoneyTo(MONEY_TYPE.Gold, ShowAgain);
            return;
        }
        UICommonMessageBox.ShowMessageBox(
            Loc.Format("LOC_BUY_PORT_CONFIRM", price + Util.WrapHyperQuad("", "gold", false), count),
            CommonMessageBox.ConfirmOkAndCancel,
            Loc.Text("LOC_BUY_SHIP_PORT"),
            () =>
            {
                PlayerDataManager.sInstance.ExtendShipContainer(IsFive);
                Destroy(SceneObject);
                AudioManager.sInstance?.PlaySfx(AudioManager.ClipType.SFX_ITEMBUY);
            },
            ShowAgain
        );
    }

    public void OnBuyOne() => ButtonCLick(false);

    public void OnBuyFive() => ButtonCLick(true);

    public void OnClose() => Destroy(SceneObject);

    protected override void Awake() => sInstance = this;

    protected override void Start()
    {
        // The rows are kept as well as shown, so ButtonCLick checks and quotes the same value that
        // the button displays.
        var settings = SystemConfigDataManager.sInstance;
        mOnePortData = settings.GetSystemConfigData((int)SYS_CONFIG_E.SysSys, (int)SYS_S_E.SysSBuyShipBag1Money);
        mFivePortData = settings.GetSystemConfigData((int)SYS_CONFIG_E.SysSys, (int)SYS_S_E.SysSBuyShipBag5Money);
        OnePortPrice.Value = InGold(mOnePortData);
        FivePortPrice.Value = InGold(mFivePortData);
    }

    protected override void OnDestroy()
    {
        // Clears the reference only if it still points here, so that a late destruction cannot
        // erase a newer panel's registration.
        if (sInstance == this)
            sInstance = null;
    }

    private void ShowAgain()
    {
        // A message box may answer after the panel has been destroyed, when there is nothing left
        // to show.
        if (this != null)
            SceneObject.SetActive(true);
    }

    private static string InGold(SystemConfigData? row) =>
        Util.WrapHyperQuad(Util.ToThousand(row?.Value ?? 0), "gold", false);

    [Template(TemplatePath)]
    private Node Layout() =>
        Dialog(
            "LOC_BUY_SHIP_PORT",
            OnClose,
            Paragraph("LOC_BUY_PORT_DESC").Wrapped(),
            Row(
                    Offer("LOC_BUY_PORT_ONE", OnBuyOne, Emphasis.Normal, out OnePortPrice),
                    // The larger lot is the better bargain, and the box's one amber action.
                    Offer("LOC_BUY_PORT_FIVE", OnBuyFive, Emphasis.Primary, out FivePortPrice)
                )
                .Gap(Theme.Gap)
        );

    private static Node Offer(string key, Action onBuy, Emphasis emphasis, out Text price) =>
        Card(
                Icon(Glyph.Anchor, 56).Tint(Theme.Sky).Centred(),
                Heading(key).Centred(),
                Button(Label().Bind(out price), onBuy, emphasis).Wide()
            )
            .Gap(12)
            .Pad(Theme.PanelPadding)
            .Grow();
}
