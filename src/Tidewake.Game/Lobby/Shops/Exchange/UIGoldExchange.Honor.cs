/*
 * Shows the day's next offer and exchanges it for honour or silver. UpdateHonorExchange picks the
 * offer from the number of exchanges already made and stores it in mCurrGoldExchangeData, which
 * both buttons then use through ExchangeOffer. That checks the gold and sends the request, and
 * OnReceiveGoldExchangeRsp works out the result from the same stored offer and request.
 */
namespace Tidewake.Game.Lobby;

// The honour tab: a fixed offer for each exchange of the day, as many a day as the membership allows.
public partial class UIGoldExchange
{
    private const int DailyHonorExchangePermission = 2;
    private const int UnlimitedExchanges = 99999;
    private const float LoadingFadeSeconds = 0.5f;

    public void UpdateHonorExchange()
    {
        // Cleared first, so that an early return below leaves no offer and ExchangeOffer does
        // nothing.
        mCurrGoldExchangeData = null;
        GoldExchangeHint[0].Value = "";
        var player = Player.CurrentPlayerData;
        if (
            VIPDataManager.sInstance.GetLevelNewestPermission(player.PlayerVipLevel, DailyHonorExchangePermission)
            is not { } permission
        )
            return;
        // A player with no entry for today has made 0 exchanges.
        var count = (int)(
            player.GetTodayRoleFuncd((int)ROLE_FUNCD_ID.GoldHonorNum, FUNCD_BEGIN_ID.FuncdClientBegin)?.Value ?? 0
        );
        // Offers are numbered from 1: after 2 exchanges the third is shown, and a membership that
        // allows 5 leaves 3.
        if (GoldExchangeDataManager.sInstance.GetData(count + 1) is not { } offer)
            return;
        mCurrGoldExchangeData = offer;
        mCurrGoldExchangeNum = offer.Honor;
        GetMoney[0].Value = Util.ToThousand(offer.Honor);
        SilverGet[0].Value = Util.ToThousand(offer.Silver);
        var remaining = (int)permission.Value - count;
        GoldButton[0].SetActive(remaining > 0);
        DisGoldButton[0].SetActive(remaining == 0);
        GoldCost[0].Value = Util.ToThousand(offer.Gold);
        DisGoldCost[0].Value = Util.ToThousand(offer.Gold);
        // Such a membership is not counted down: the button stays active and the hint keeps the
        // empty text set above.
        if (permission.Value >= UnlimitedExchanges)
        {
            GoldButton[0].SetActive(true);
            DisGoldButton[0].SetActive(false);
        }
        else
            GoldExchangeHint[0].Value = Loc.Format("LOC_REMAINDER_EXCHANGE_COUNT", remaining);
    }

    public void OnExchangeHonorClick() => ExchangeOffer(MONEY_TYPE.Honor);

    /// <summary>Takes the offer's silver instead of its honour; it counts as one of the day's exchanges.</summary>
    public void OnExchangeSilverClick() => ExchangeOffer(MONEY_TYPE.Silver);

    /// <summary>Short of gold, the window steps aside for a top-up and comes back to this tab.</summary>
    public bool CheckGoldEnough()
    {
        // Having no offer passes as enough, so ExchangeOffer tests for one before it calls this.
        if (mCurrGoldExchangeData is not { } offer || Player.IsMoneyEnough(offer.Gold, MONEY_TYPE.Gold))
            return true;
        PanelObject.SetActive(false);
        OfferTopUp(mCurrentExchangeType);
        return false;
    }

    public void SendGoldExchangeRequest(MONEY_TYPE destination)
    {
        UILoading.sInstance.Show(LoadingFadeSeconds);
        var network = NetworkManager.sInstance;
        // Removed before it is added, so a second request sent before the reply does not leave the
        // handler registered twice. The silver tab hears the same message type, hence the
        // registration lasts only from request to reply.
        network.UnregisterOnMessageReceived<gold_exchange_rsq>(OnReceiveGoldExchangeRsp);
        network.RegisterOnMessageReceived<gold_exchange_rsq>(OnReceiveGoldExchangeRsp);
        mGoldExchangeReq.DestMoney = destination;
        network.Send(mGoldExchangeReq);
    }

    public void OnReceiveGoldExchangeRsp(gold_exchange_rsq message)
    {
        NetworkManager.sInstance.UnregisterOnMessageReceived<gold_exchange_rsq>(OnReceiveGoldExchangeRsp);
        UILoading.sInstance.Hide();
        if (message.Result != GOLD_EXCHANGE_RESULT.Ok)
        {
            ShowResultError(message.Result);
            return;
        }
        AudioManager.sInstance?.PlaySfx(AudioManager.ClipType.SFX_GOODS_RECEIVING);
        var isSilver = mGoldExchangeReq.DestMoney == MONEY_TYPE.Silver;
        // The extra is an amount added to the offer, not a factor: 500 honour with an extra of 50
        // shows 550 and is marked critical.
        mExchangeGetItemTemplate.num =
            (isSilver ? mCurrGoldExchangeData?.Silver ?? 0 : mCurrGoldExchangeNum) + (int)message.ExtraRate;
        mExchangeGetItemTemplate.type = isSilver ? ExchangeType.Silver : mCurrentExchangeType;
        mExchangeGetItemTemplate.critical = message.ExtraRate != 0;
        CreateGetItem(mExchangeGetItemTemplate);
    }

    private void ExchangeOffer(MONEY_TYPE destination)
    {
        if (mCurrGoldExchangeData == null || !CheckGoldEnough())
            return;
        SendGoldExchangeRequest(destination);
    }
}
