/*
 * Shows what a purchase on the token board costs and passes the confirmed task on to a listener.
 * Init must come first, since Show reads token ids and prices from the activity it stores. Show
 * compares the needs with the tokens held, fills the texts and keeps the task id and the gold due.
 * OnConfirmClick then works from those two kept values, so the cost is not worked out again
 * between opening and confirming.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// What buying a chain of the token board takes: the tokens it needs, and for those the player lacks, gold at the
/// event's price a token. Confirming starts the purchase, or offers a top-up when the gold is short.
/// </summary>
public partial class UICollectionTokenCost : UIComponent
{
    private const int GoldMoney = (int)MONEY_TYPE.Gold;
    private const float HundredthsOfGold = 0.01f;

    public SceneObject ContainnerRequire = null!;
    public Text TextToken1Require = null!;
    public Text TextToken2Require = null!;
    public RectTransform ContainnerTokenCost = null!;

    /// <summary>Where the paid block stands: when tokens are missing, and when all are at hand.</summary>
    public Vector2 ContainnerTokenCostOffset = new(-24, 40);
    public Text TextToken1Cost = null!;
    public Text TextToken2Cost = null!;
    public Text TextGoldCost = null!;
    public SceneObject Tip = null!;

    /// <summary>
    /// Receives the task id last given to Show, and only once the gold check has passed.
    /// </summary>
    public Action<int>? OnConfirmListener;

    private ActivityCollectionToken? mCollectionToken;
    private int mTaskID;
    /// <summary>
    /// Zero means that the tokens held cover the whole need, and OnConfirmClick then skips the gold
    /// check.
    /// </summary>
    private int mGoldRequire;

    public int GoldRequire => mGoldRequire;

    public void Init(ActivityCollectionToken token, Action<int> onConfirm) =>
        (mCollectionToken, OnConfirmListener) = (token, onConfirm);

    /// <summary>
    /// The needs are totals for the whole purchase, not for the one task. Either kind falling short
    /// is enough to bring up the layout with gold.
    /// </summary>
    public void Show(int taskId, int need1, int need2)
    {
        SceneObject.SetActive(true);
        mTaskID = taskId;
        var token = mCollectionToken!;
        var quad1 = AnnounceDataManager.DivTokenType((int)token.token_id1);
        var quad2 = AnnounceDataManager.DivTokenType((int)token.token_id2);
        var items = PlayerDataManager.sInstance.ResourcePackage;
        var have1 = items.GetItemNumByItemId((int)token.token_id1);
        var have2 = items.GetItemNumByItemId((int)token.token_id2);
        bool showsFirstCost;
        if (have1 < need1 || have2 < need2)
        {
            ContainnerRequire.SetActive(true);
            ShowRequire(TextToken1Require, need1 >= 1, need1, have1, quad1);
            ShowRequire(TextToken2Require, need2 > 0, need2, have2, quad2);
            // Tokens held are spent first and never beyond the need: with 3 held of 5 needed, 3
            // are paid in tokens and the other 2 in gold.
            var (paid1, paid2) = (Math.Min(have1, need1), Math.Min(have2, need2));
            ShowCost(TextToken1Cost, paid1 > 0, paid1, quad1);
            ShowCost(TextToken2Cost, paid2 > 0, paid2, quad2);
            showsFirstCost = paid1 > 0;
            // A difference goes negative when more is held than needed; GoldFor counts that as
            // zero.
            mGoldRequire = GoldFor(need1 - have1, token.cost_gold1, need2 - have2, token.cost_gold2);
            TextGoldCost.SceneObject.SetActive(true);
            TextGoldCost.Value = Util.WrapHyperQuad(
                mGoldRequire.ToString(System.Globalization.CultureInfo.InvariantCulture),
                Util.GetMoneyTypeStyle((MONEY_TYPE)GoldMoney)
            );
            Tip.SetActive(true);
            // The offset is not a point: its X and Y are two alternative heights, X for this case
            // and Y for the one where nothing is missing.
            PlaceCostBlock(ContainnerTokenCostOffset.X);
        }
        else
        {
            ContainnerRequire.SetActive(false);
            TextGoldCost.SceneObject.SetActive(false);
            mGoldRequire = 0;
            ShowCost(TextToken1Cost, need1 >= 1, need1, quad1);
            ShowCost(TextToken2Cost, need2 > 0, need2, quad2);
            showsFirstCost = need1 >= 1;
            Tip.SetActive(false);
            PlaceCostBlock(ContainnerTokenCostOffset.Y);
        }
        // The plus between the two costs.
        if (TextToken2Cost.Transform.ChildCount > 0)
            TextToken2Cost.Transform.GetChild(0).SceneObject.SetActive(!showsFirstCost);
    }

    /// <summary>The gold of the tokens short, each kind at its price in hundredths of a gold, rounded up.</summary>
    public static int GoldFor(int short1, uint price1, int short2, uint price2)
    {
        // A surplus of one kind does not lower the price of the other, hence the clamp on each.
        // Widening to long before multiplying keeps large products from overflowing 32 bits.
        long hundredths = (long)Math.Max(short1, 0) * price1 + (long)Math.Max(short2, 0) * price2;
        // Rounding comes after the sum, so parts of a gold are shared between the kinds: one token
        // short of each at 50 makes 100 hundredths and costs 1 gold, not 2. Three short at 50 and
        // one at 25 make 175, which costs 2.
        return (int)Math.Ceiling(hundredths * HundredthsOfGold);
    }

    public void OnClose() => SceneObject.SetActive(false);

    public void OnConfirmClick()
    {
        // When the gold is short nothing is bought: the player is offered the pay page, and this
        // window closes only if that offer is accepted.
        if (mGoldRequire > 0 && !PlayerDataManager.sInstance.IsMoneyEnough(mGoldRequire, GoldMoney))
        {
            UICommonMessageBox.ShowMessageBoxLocId(
                LOC_TYPE.l_common,
                "LOC_GOTO_PAY",
                CommonMessageBox.ConfirmOkAndCancel,
                "LOC_PAY",
                () =>
                {
                    ShopPanelManager.ShowVipPay(ExchangeType.None, null);
                    OnClose();
                }
            );
            return;
        }
        // The window stays open here; the board closes it when an Ok answer arrives.
        OnConfirmListener?.Invoke(mTaskID);
    }

    private void PlaceCostBlock(float y) =>
        ContainnerTokenCost.AnchoredPosition = new Vector2(ContainnerTokenCost.AnchoredPosition.X, y);

    /// <summary>
    /// A hidden line keeps its old text, which does no harm because it is written again before it
    /// is next shown. With 3 held of 5 needed, the line shows 5 and adds a note that 2 are missing.
    /// </summary>
    private static void ShowRequire(Text text, bool isShown, int need, int have, string quad)
    {
        text.SceneObject.SetActive(isShown);
        if (!isShown)
            return;
        var line = Util.WrapHyperQuad(need.ToString(System.Globalization.CultureInfo.InvariantCulture), quad);
        if (have < need)
            line += Loc.Format("LOC_SHOP_COLLECTION_EVENT_MISSING_TOKEN", need - have);
        text.Value = line;
    }

    private static void ShowCost(Text text, bool isShown, int amount, string quad)
    {
        text.SceneObject.SetActive(isShown);
        if (isShown)
            text.Value = Util.WrapHyperQuad(amount.ToString(System.Globalization.CultureInfo.InvariantCulture), quad);
    }
}
