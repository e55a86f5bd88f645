/*
 * Runs the donation dialog around one piece of state, the text of InputOilText. The pads, the
 * donate-all button and typing all change that text, and its change handler then limits it and
 * updates the yield and the donate buttons. OpenDonateBox must come first, as it sets the target
 * and the limit. Confirming reads the text back and sends it; the box closes only when the
 * server's answer arrives.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// Picks an amount of oil for the fleet's level or for one building, with plus and minus pads that repeat while
/// held, and donates it.
/// </summary>
public partial class FleetDonateBox : UIComponent
{
    public const int OIL_ITEM_ID = 1300;
    private const float TipSeconds = 0.8f;

    public SceneObject DonateBox = null!;
    public SceneObject DonateGray = null!;
    public HoldButton AddOilBtn = null!;
    public HoldButton ReduceOilBtn = null!;
    public Button DonateAllBtn = null!;
    public Button ConfirmDonateBtn = null!;
    public InputField InputOilText = null!;
    public Text FleetMoneyText = null!;
    public Text StockOilText = null!;

    private FleetInfo? mFleetInfo;
    private int mBuildingID;
    /// <summary>
    /// The most that can be given, which for a building may be less than the oil held.
    /// </summary>
    private int mStockOilNum;

    // Held pads: one step at once, then one each time the held time passes a further step's length.
    private float mTimer;
    /// <summary>
    /// Seconds between steps; mTimePoint is the held time after which a step is 10 instead of 1,
    /// and mTime counts the steps since the press, the immediate one included.
    /// </summary>
    private float mTimePiece = 0.3f;
    private float mTimePoint = 4.5f;
    private int mTime = 1;
    private bool mIsTiming;
    private bool mIsAddOil = true;

    /// <param name="buildingId">0 for the fleet's level, else a building.</param>
    public void OpenDonateBox(FleetInfo fleet, int buildingId)
    {
        (mFleetInfo, mBuildingID) = (fleet, buildingId);
        var held = PlayerDataManager.sInstance.ResourcePackage.GetItemNumByItemId(OIL_ITEM_ID);
        mStockOilNum = held;
        // Runs while the limit is still the whole stock, so the stock text shows all the oil held,
        // even when a building then lowers the limit.
        ResetBox();
        SceneObject.SetActive(true);
        DonateBox.SetActive(true);
        if (buildingId >= 1)
        {
            var need = FleetBuildingDataManager.sInstance.GetFleetBuildingInfo(buildingId)?.oil_need ?? 0;
            var has = (int)(fleet.Stat?.GetFleetBuilding(buildingId).OilNum ?? 0);
            // A building takes no more than it still lacks: with a need of 500, 420 given and 200
            // held, the limit is 80.
            mStockOilNum = Math.Min(need - has, held);
        }
    }

    public void ResetBox()
    {
        // The oil held and the money it yields read grouped, as the fleet's page beneath the box writes them.
        StockOilText.Value = Util.ToThousand(mStockOilNum);
        SetInputOilNum(0);
    }

    public void CloseBox()
    {
        ResetTimer();
        if (DonateBox.ActiveSelf)
            DonateBox.SetActive(false);
        if (SceneObject.ActiveSelf)
            SceneObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        NetworkManager.sInstance.RegisterOnMessageReceived<fleet_provide_oil_rsp>(OnReceiveDonateRsp);
    }

    protected override void OnDisable()
    {
        // Ends a hold that is still running, so the steps don't go on by themselves when the box
        // is next enabled.
        ResetTimer();
        NetworkManager.sInstance?.UnregisterOnMessageReceived<fleet_provide_oil_rsp>(OnReceiveDonateRsp);
        base.OnDisable();
    }

    public void OnInpuOilValueChange(string text)
    {
        // An empty field counts as 0.
        var amount = 0;
        if (text.Length > 0 && !int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out amount))
            return;
        // Drops one leading zero and leaves the rest to the call that the new text brings: "007"
        // becomes "07", then "7". A lone "0" stays.
        if (text.Length > 1 && text[0] == '0')
        {
            InputOilText.Value = text[1..];
            return;
        }
        DonateGray.SetActive(amount < 1);
        ConfirmDonateBtn.SceneObject.SetActive(amount > 0);
        // Too large an amount is replaced by the limit, and the handler's next call sets the
        // buttons and yield for it: with a limit of 80, "95" turns into "80".
        if (amount > mStockOilNum)
        {
            InputOilText.Value = mStockOilNum.ToString(CultureInfo.InvariantCulture);
            return;
        }
        SetFleetMoney(amount);
    }

    /// <summary>
    /// Written without grouping, because InputAmount parses plain digits only and would read
    /// "1,200" as 0.
    /// </summary>
    public void SetInputOilNum(int amount) => InputOilText.Value = amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The yield equals the oil, one for one.
    /// </summary>
    public void SetFleetMoney(int amount) => FleetMoneyText.Value = Util.ToThousand(amount);

    public void AddDonateOil(int step)
    {
        // Reaching either end also stops a held pad. With a limit of 80, 75 + 10 becomes 80 and 5
        // - 10 becomes 0. The lower check comes second, so a limit of 0 gives 0.
        var amount = InputAmount() + step;
        if (amount >= mStockOilNum)
        {
            amount = mStockOilNum;
            ResetTimer();
        }
        if (amount < 1)
        {
            amount = 0;
            ResetTimer();
        }
        SetInputOilNum(amount);
    }

    /// <summary>
    /// Adding the whole limit to any amount reaches it, and AddDonateOil cuts off the excess.
    /// </summary>
    public void OnClickDonateAllBtn() => AddDonateOil(mStockOilNum);

    public void OnClickConfirmDonate() => SendForDonateOil();

    public void SendForDonateOil()
    {
        var amount = InputAmount();
        if (amount > 0 && amount <= mStockOilNum && mFleetInfo?.Base is { } fleet)
            PlayerDataManager.sInstance.FleetManager.SendDonateOil(fleet.Id, OIL_ITEM_ID, mBuildingID, amount);
    }

    public void OnAddOilStart() => StartHold(add: true);

    public void OnAddOilEnd() => ResetTimer();

    public void OnReduceOilStart() => StartHold(add: false);

    public void OnReduceOilEnd() => ResetTimer();

    private void StartHold(bool add)
    {
        // The hold is marked as running before the first step, since that step may hit an end and
        // stop it; the other way round, the repeat would be switched back on.
        ResetTimer();
        (mIsTiming, mIsAddOil) = (true, add);
        AddDonateOil(add ? 1 : -1);
    }

    public void ResetTimer() => (mTime, mTimer, mIsTiming) = (1, 0, false);

    protected override void Update()
    {
        if (!mIsTiming)
            return;
        mTimer += Time.Delta;
        // Further steps come as the held time passes 0.3, 0.6, 0.9 seconds and so on, at most one
        // per frame. About 15 steps of 1 fit before 4.5 seconds, then each is 10.
        if (mTimer <= mTimePiece * mTime)
            return;
        mTime++;
        var step = mTimer <= mTimePoint ? 1 : 10;
        AddDonateOil(mIsAddOil ? step : -step);
    }

    public void OnReceiveDonateRsp(fleet_provide_oil_rsp answer)
    {
        if (answer.Code == FLEET_RESPOND_CODE.Ok)
            UITipMessageBox.Show(Loc.Text("LOC_FLEET_DONATION_SUCCESS", LOC_TYPE.l_error_code), TipSeconds);
        else if (answer.Code == FLEET_RESPOND_CODE.OilFull)
            UITipMessageBox.Show(Loc.Text("LOC_FLEET_BUILDING_ACTIVATED", LOC_TYPE.l_error_code), TipSeconds);
        else
            return;
        // Reached on success and when the target is already full; any other code leaves the box
        // open with its amount.
        CloseBox();
    }

    // The field holds digits only; an empty one is 0.
    private int InputAmount() =>
        int.TryParse(InputOilText.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount)
            ? amount
            : 0;
}
