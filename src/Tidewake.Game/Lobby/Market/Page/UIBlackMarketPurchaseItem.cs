/*
 * Shows one lot and reports clicks on it, leaving the purchase itself to the panel. The panel
 * calls SetData when it takes the card from its pool, then RefreshPurchaseState whenever stock,
 * purchases or the round's phase change. MarkPurchased shows a successful purchase directly from
 * the server's reply. Since cards are reused, the name callback checks that the lot is still the
 * same before writing.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One lot of a rush round: its picture, name, price, the stock left and the player's marks.</summary>
public partial class UIBlackMarketPurchaseItem : UIComponent
{
    private readonly ShownWebPicture mPicture = new();

    public Color SoldOutColor = Theme.Enemy;

    public RawImage Icon = null!;
    public SceneObject Downloading = null!;
    public new Text Name = null!;
    public Button ButtonPurchase = null!;
    public Text PurchasePrice = null!;
    public SceneObject DisablePurchase = null!;
    public Text DisablePrice = null!;
    public Text RemainingAmount = null!;
    public Button ButtonHelp = null!;
    public SceneObject PurchasedMark = null!;
    public SceneObject OwnedMark = null!;
    public SceneObject SoldOutMark = null!;
    public SceneObject OwnedMask = null!;
    public SceneObject PartiallyOwnedMask = null!;
    public Text OwnedText = null!;

    /// <summary>Set by the panel: buys the card's lot.</summary>
    public Action<BlackMarketReward>? OnPurchase;

    private ActivityConfigBlackMarketPurchase? mCurrentPurchase;
    private BlackMarketReward? mReward;
    /// <summary>
    /// Guards only the contents button, while the name for its panel is being resolved.
    /// </summary>
    private bool mProcessing;

    /// <summary>
    /// -1 before the first SetData, so that an empty card does not pass for the lot at index 0.
    /// </summary>
    public int RewardIndex => mReward?.RewardIndex ?? -1;

    public void SetData(ActivityConfigBlackMarketPurchase round, BlackMarketReward reward)
    {
        mProcessing = false;
        (mCurrentPurchase, mReward) = (round, reward);
        PurchasePrice.Value = DisablePrice.Value = MarketTexts.Price(reward.MoneyAmount, reward.MoneyType);
        Name.Value = "";
        MarketTexts.Resolve(reward.Name, name =>
        {
            // The card may have been destroyed or given another lot since the name was asked for;
            // a late name must not land on the wrong lot.
            if (Name != null && mReward == reward)
                Name.Value = name;
        });
        MarketTexts.LoadPicture(reward.Url, Icon, Downloading, mPicture);
        // Null stands for no purchase data yet: stock reads 0 and buying is off until the panel
        // passes the real data.
        RefreshPurchaseState(null);
    }

    public void RefreshPurchaseState(ActivePurchaseData? active)
    {
        if (mReward is not { } reward)
            return;
        var owned = reward.IsOwnedReward();
        // Partly owned excludes fully owned, so only one of the two ownership icons shows.
        var partly = !owned && reward.IsPartlyOwnedReward();
        var marked = owned || partly;
        var left = active?.GetLeftAmountOfReward(reward.RewardIndex) ?? 0;
        var bought = active?.IsItemPurchased(reward.RewardIndex) ?? false;
        RemainingAmount.Value = Util.ToThousand(left);
        RemainingAmount.Color = left > 0 ? Color.White : SoldOutColor;
        PurchasedMark.SetActive(bought);
        // Bought outranks owned, and owned outranks sold out, which keeps the three badges in the
        // shared corner apart.
        OwnedMark.SetActive(marked && !bought);
        SoldOutMark.SetActive(left < 1 && !bought && !marked);
        // Partial ownership does not block buying. With 3 left in an open round, a partly owned
        // lot shows its owned badge and the buy button, while a fully owned one shows the plain
        // price.
        var canBuy =
            left >= 1
            && !bought
            && active != null
            && !owned
            && mCurrentPurchase is { } round
            && round.IsTimeValid()
            && !round.IsInPreview();
        ButtonPurchase.SceneObject.SetActive(canBuy);
        DisablePurchase.SetActive(!canBuy);
        OwnedMask.SetActive(owned);
        PartiallyOwnedMask.SetActive(partly);
        OwnedText.Value = MarketTexts.OwnedText(reward);
    }

    /// <summary>
    /// Puts the card in the same state that RefreshPurchaseState gives a bought lot, without
    /// needing new purchase data. The stock figure is left as it was.
    /// </summary>
    public void MarkPurchased()
    {
        PurchasedMark.SetActive(true);
        OwnedMark.SetActive(false);
        SoldOutMark.SetActive(false);
        DisablePurchase.SetActive(true);
        ButtonPurchase.SceneObject.SetActive(false);
    }

    public void OnClickPurchase()
    {
        if (mReward != null)
            OnPurchase?.Invoke(mReward);
    }

    public void OnClickHelp()
    {
        if (mProcessing || mReward is not { } reward)
            return;
        mProcessing = true;
        MarketTexts.Resolve(reward.Name, name =>
        {
            // Released before the contents panel opens, so that the button works again afterwards.
            mProcessing = false;
            UICheckRewardsPanel.RefrashWithInfo(false, reward.GetGameItems(), "LOC_BUNDLE_CONTENT_DES", name);
        });
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The picture holder belongs to this card and is released with it, not when the card
        // returns to the pool.
        mPicture.Release();
    }
}
