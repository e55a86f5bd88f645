/*
 * Lets the player choose a bid and hands the amount to be added back to the caller. Show loads the
 * box, and Init must follow to set the prices and callbacks. The buttons and OnEndEdit change
 * mNewPrice, and RefreshPrice writes it to the field and colours the hint. OnClickConfirm asks for
 * confirmation, after which Confirm checks the money, reports the added amount and closes.
 * OnAuctionUpdated can bring in a newer current price while the box is open.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// Places or raises a bid: the price starts at the starting price or the bid so far, and only what is added to the
/// bid is paid and sent.
/// </summary>
public partial class UIAuctionBidBox : UIComponent
{
    public const string TemplatePath = "UI/Prefab/BlackMarket/BlackMarketAuctionBid";

    /// <summary>Written by the auction panel before it opens a box.</summary>
    public static Color ValidPriceColor = Theme.Ally;
    public static Color InvalidPriceColor = Theme.Enemy;

    public SceneObject CurrentPriceRoot = null!;
    public Text CurrentPrice = null!;
    public SceneObject StartPriceRoot = null!;
    public Text StartPrice = null!;
    public InputField BidPriceInput = null!;
    public Text BidPriceIcon = null!;
    public Image PriceHint = null!;
    public Button ButtonMinus = null!;
    public Button ButtonPlus = null!;
    public Button ButtonConfirm = null!;
    public Button ButtonClose = null!;

    private int mCurrentPrice;
    /// <summary>
    /// What the player has already bid, 0 for none. It stays fixed after Init, and the added amount
    /// is counted from it.
    /// </summary>
    private int mBidPrice;
    private int mMinPrice;
    private int mNewPrice;
    private int mAuctionAmount;
    private MONEY_TYPE mMoneyType;
    private Action<int>? mConfirmAction;
    private Action? mCloseAction;
    private UICommonMessageBox? mConfirmBox;

    public int NewPrice => mNewPrice;

    public static UIAuctionBidBox? Show() => UIRoot.Load<UIAuctionBidBox>(TemplatePath);

    public void Init(
        ActivityConfigBlackMarketAuction round,
        ActiveAuctionData active,
        Action<int> onConfirm,
        Action onClose
    )
    {
        (mConfirmAction, mCloseAction) = (onConfirm, onClose);
        var lot = round.Item;
        mAuctionAmount = lot.LeftAmount;
        mBidPrice = active.BidPrice;
        // With a starting price of 100, no bid yet gives a minimum of 100, and an earlier bid of
        // 250 gives 250. A bid can therefore be raised but not lowered.
        mMinPrice = mNewPrice = Math.Max(lot.MoneyAmount, mBidPrice);
        mMoneyType = (MONEY_TYPE)lot.MoneyType;
        StartPriceRoot.SetActive(mBidPrice == 0);
        StartPrice.Value = MarketTexts.Price(lot.MoneyAmount, lot.MoneyType);
        BidPriceIcon.Value = Util.WrapHyperQuad("", Util.GetMoneyTypeStyle(mMoneyType), addSpaceChar: false);
        // Needs the lot amount, the money type and the new price, so it comes after they are set.
        OnAuctionUpdated(active);
        RefreshPrice(rewriteField: true);
    }

    public void OnAuctionUpdated(ActiveAuctionData active)
    {
        mCurrentPrice = active.CurrentPrice;
        // The current price appears only when bidders outnumber the lots: with 5 lots it is hidden
        // at 5 bidders and shown at 6.
        CurrentPriceRoot.SetActive(mAuctionAmount < active.BiderAmount);
        CurrentPrice.Value = MarketTexts.Price(active.CurrentPrice, (int)mMoneyType);
        // The field is left alone, since the player may be typing when the update arrives; only
        // the hint's colour follows the new price.
        RefreshPrice(rewriteField: false);
    }

    private void RefreshPrice(bool rewriteField)
    {
        if (rewriteField)
            BidPriceInput.Value = Util.ToThousand(mNewPrice);
        // A price equal to the current one still counts as valid. The colour is only a hint and
        // does not stop OnClickConfirm.
        PriceHint.Color = mNewPrice < mCurrentPrice ? InvalidPriceColor : ValidPriceColor;
    }

    public void OnClickMinus()
    {
        if (mNewPrice > mMinPrice)
            mNewPrice--;
        RefreshPrice(rewriteField: true);
    }

    public void OnClickPlus()
    {
        mNewPrice++;
        RefreshPrice(rewriteField: true);
    }

    // Only a price above the minimum is taken; anything else brings the previous one back.
    public void OnEndEdit(string text)
    {
        // The field shows the price with group separators, which are not part of the number.
        var digits = new string([
            .. text.Where(letter => !char.IsWhiteSpace(letter) && letter is not (',' or '.' or '\'')),
        ]);
        // Only plain digits pass: "1,250" has become "1250" by now, while empty text, a sign or a
        // number too large for an int fails and leaves mNewPrice as it was.
        if (!int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var value))
            return;
        if (value > mMinPrice)
            mNewPrice = value;
        RefreshPrice(rewriteField: true);
    }

    public void OnClickConfirm()
    {
        // Raising a bid of 250 to 300 adds 50. An unchanged price adds 0, and no box is opened.
        var added = mNewPrice - mBidPrice;
        if (added <= 0)
            return;
        mConfirmBox = UICommonMessageBox.ShowMessageBox(
            Loc.Text("LOC_BM_AUCTION_YOUR_BID") + MarketTexts.Price(mNewPrice, (int)mMoneyType),
            CommonMessageBox.ConfirmOkAndCancel,
            "",
            () => Confirm(added),
            () => mConfirmBox = null,
            () => mConfirmBox = null
        );
    }

    private void Confirm(int added)
    {
        mConfirmBox = null;
        if (this == null)
            return;
        // Only the added part is checked against the player's money, as the earlier bid is not
        // paid again. On failure the bid box stays open for another price.
        if (!PlayerDataManager.sInstance.IsMoneyEnough(added, mMoneyType))
        {
            UITipMessageBox.ShowLocId("LOC_BM_AUCTION_BID_FAILED");
            return;
        }
        mConfirmAction?.Invoke(added);
        OnClose();
    }

    public void OnClose()
    {
        if (mConfirmBox != null)
            mConfirmBox.onEscape();
        mConfirmBox = null;
        var close = mCloseAction;
        // Cleared before the call, so that the callback runs once even if it leads back into
        // OnClose.
        mCloseAction = null;
        close?.Invoke();
        // The callback may already have destroyed the box.
        if (this != null)
            Destroy(SceneObject);
    }
}
