/*
 * Offers a ship's traits as cards and sends the confirmed choice through PlayerDataManager.
 * CreatePanel loads the panel, and assigning ShipData then builds the cards and sets the tip. A
 * card's tap comes back to TraitBtnClick, which records the choice and broadcasts its ID to light
 * the right card. ConfirmBtnClick checks the money, asks, and sends. The ship package's refresh
 * event later reaches UpdateShipReformTrait, which moves the ownership mark.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>The traits that an elite ship may carry. The first choice is free; a change costs its tier's price.</summary>
public partial class ShipReformTraitPanelManager : UIComponent
{
    private const string TemplatePath = GlobalDefine.UI_PAGE_ITEM_LOAD_PATH + "PlayerReformTraitPanel";
    private const int CurrencyKey = 100;

    // The traits scroll past this height.
    private const float TraitsMaxHeight = 420;

    public static event Action<int>? ToggleTraitBtnLight;
    public static event Action<int>? ShipDataRfresh;

    public Transform BtnGrid = null!;
    public SceneObject TraitBtn = null!;
    public Text TipsText = null!;
    public SceneObject ChoseBtn = null!;
    public Text ChoseBtnText = null!;

    private ShipData? mShipData;
    private TraitData? mChoseTraitData;
    private int mChoseTraidID;
    private SystemConfigData? priceData;
    private string moneyType = "silver";

    public ShipData? ShipData
    {
        set
        {
            // Expects one assignment per panel, as SetTraitBtn adds cards to the grid without
            // clearing it.
            mShipData = value;
            SetTraitBtn();
            SetPanelInfo();
        }
    }

    /// <summary>
    /// Also false without a ship, so code that runs once this holds may take mShipData as present.
    /// </summary>
    private bool IsElite => mShipData is { IsAllMaxLevelShip: true };

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    public static ShipReformTraitPanelManager? CreatePanel() => UIRoot.Load<ShipReformTraitPanelManager>(TemplatePath);

    public void TraitBtnClick(ShipReformTraitChoseBtn button)
    {
        if (button.ReformTraitData is not { } trait)
            return;
        // Only a ship that already has a trait needs the button toggled and priced; for a first
        // choice SetPanelInfo sets the free label. Tapping the trait it already carries hides the
        // button, as there is nothing to change.
        if (mShipData is { ReformTraitId: not 0 })
        {
            var isOwn = trait.TraitID == mShipData.ReformTraitId;
            ChoseBtn.SetActive(!isOwn);
            if (!isOwn)
            {
                ReadPrice();
                ChoseBtnText.Value = Loc.Format("LOC_ELITE_CONFIRMBUTTON_CHANGE", priceData?.Value ?? 0, moneyType);
            }
        }
        ToggleTraitBtnLight?.Invoke(trait.TraitID);
        (mChoseTraitData, mChoseTraidID) = (trait, trait.TraitID);
    }

    public void ConfirmBtnClick()
    {
        if (!IsElite || mChoseTraitData == null || mShipData == null)
            return;
        var name = Loc.Text(mChoseTraitData.TraitName, LOC_TYPE.l_ShipInfo);
        string text;
        if (mShipData.ReformTraitId != 0)
        {
            // Read again at confirmation, since the price and currency follow the ship's current
            // level. A missing price entry counts as 0.
            ReadPrice();
            var price = priceData?.Value ?? 0;
            var money = moneyType == "gold" ? MONEY_TYPE.Gold : MONEY_TYPE.Silver;
            if (!Player.IsMoneyEnough(price, money))
            {
                // Short of silver, the panel closes at once; short of gold, it closes when the
                // player confirms the prompt. Either way no request is sent.
                if (money == MONEY_TYPE.Silver)
                {
                    UIManager.sInstance.LessMoneyTo(MONEY_TYPE.Silver);
                    ClickClosePanel();
                }
                else
                    UIManager.sInstance.LessMoneyTo(MONEY_TYPE.Gold, onConfirm: ClickClosePanel);
                return;
            }
            text = Loc.Format(
                "LOC_ELITE_CONFIRM_PAY",
                name,
                Util.WrapColor(price.ToString(CultureInfo.InvariantCulture), Color.White),
                Util.WrapColor(Util.WrapHyperQuad("", moneyType), Color.White)
            );
        }
        else
            text = Loc.Format("LOC_ELITE_CONFIRM_FREE", name);
        // Copied into locals so that the request sends the pair chosen when the message opened,
        // even if another card is tapped or the ship is replaced before the player answers.
        var (shipId, traitId) = (mShipData.ShipId, mChoseTraidID);
        UICommonMessageBox.ShowMessageBox(
            text,
            CommonMessageBox.ConfirmOkAndCancel,
            Loc.Text("LOC_ELITE_SELECT_TITLE"),
            () => Player.SendSelectReformTrait(shipId, traitId)
        );
    }

    public void ClickClosePanel()
    {
        if (this != null)
            Destroy(SceneObject);
    }

    public void UpdateShipReformTrait()
    {
        if (mShipData == null || Player.ShipPackage.GetOwnShipData(mShipData.ShipId, 0) is not { } ship)
            return;
        mShipData = ship;
        // The cards hear the current trait ID first. For an elite ship with a trait, SetPanelInfo
        // then hides the confirm button until a different trait is tapped.
        ShipDataRfresh?.Invoke(ship.ReformTraitId);
        SetPanelInfo();
    }

    protected override void Awake() => Player.ShipPackage.OnShipDataRefresh += UpdateShipReformTrait;

    protected override void OnDestroy()
    {
        if (PlayerDataManager.sInstance is { } player)
            player.ShipPackage.OnShipDataRefresh -= UpdateShipReformTrait;
    }

    private void SetTraitBtn()
    {
        if (mShipData?.CurrentLevelInfo is not { } level)
            return;
        ShipReformTraitChoseBtn? first = null;
        for (var i = 0; i < level.TraitsConfig.Length; i++)
        {
            if (TraitDataManager.sInstance.GetTraitDataFromID(level.TraitsConfig[i]) is not { } trait)
                continue;
            var made = Instantiate(TraitBtn, BtnGrid);
            made.SetActive(true);
            var button = made.GetComponent<ShipReformTraitChoseBtn>()!;
            button.TraitBtnClick = TraitBtnClick;
            button.IsOwnTrait = trait.TraitID == mShipData.ReformTraitId;
            button.ReformTraitData = trait;
            if (i == 0)
                first = button;
        }
        // Done after the loop, so that every card is subscribed when the tap is broadcast. The
        // first configured trait becomes the default of a free choice; if its ID has no data,
        // first stays null and nothing is preselected.
        if (IsElite && mShipData.ReformTraitId == 0)
            first?.BtnClick();
    }

    private void SetPanelInfo()
    {
        if (!IsElite)
        {
            TipsText.Value = Loc.Text("LOC_ELITE_SELECT_NOTE_NA");
            ChoseBtn.SetActive(false);
        }
        else if (mShipData!.ReformTraitId != 0)
        {
            TipsText.Value = Loc.Text("LOC_ELITE_SELECT_NOTE_RETRY");
            ChoseBtn.SetActive(false);
        }
        else
        {
            TipsText.Value = Loc.Text("LOC_ELITE_SELECT_NOTE_FIRSTTRY");
            ChoseBtnText.Value = Loc.Text("LOC_ELITE_CONFIRMBUTTON_FIRST");
        }
    }

    private void ReadPrice()
    {
        var settings = SystemConfigDataManager.sInstance;
        priceData = settings.GetSystemConfigData(
            (int)SYS_CONFIG_E.SysTraitsPrice,
            mShipData!.CurrentLevelInfo.DescLevel
        );
        // A value of 1 under CurrencyKey gives gold, 0 gives silver. The word serves both as the
        // currency in the texts and as the test in ConfirmBtnClick.
        moneyType = settings.GetValue(SYS_CONFIG_E.SysTraitsPrice, CurrencyKey) > 0 ? "gold" : "silver";
    }

    [Template(TemplatePath)]
    private Node Layout() =>
        Dialog(
            "LOC_ELITE_SELECT_TITLE",
            ClickClosePanel,
            Paragraph().Wrapped().Bind(out TipsText),
            Reading(
                Grid(ShipReformTraitChoseBtn.CardSize, 2, Embed<ShipReformTraitChoseBtn>().Hidden().Bind(out TraitBtn))
                    .Bind(out BtnGrid),
                TraitsMaxHeight
            ),
            Actions(Button(LinkedText().Bind(out ChoseBtnText), ConfirmBtnClick, Emphasis.Primary).Bind(out ChoseBtn))
        );
}
