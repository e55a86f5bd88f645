/*
 * Runs one crate card from its configuration. InitData stores the crate, calls Refrash for the
 * free draws and the price, and asks the cache for the title and pictures, which arrive through
 * callbacks. A choice goes from the toggle, or from SetToggleSelect, into OnItemSelected and on to
 * the owner through OnSelectItem. Answers to draws reach OnActiveRewardRsp through an event; it
 * opens the board and calls Refrash again. When a limited crate has no draws left, the card hides
 * itself and calls OnBoxDrawOut. InitData must come first, since the rest reads mConfigData.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// One crate of the shop's crate tab: title, picture, free draws or draws left, and its price line. Every
/// successful draw of its crate, whoever asked for it, opens the reward board with the crate's own pictures.
/// </summary>
public partial class UIShopDrawBoxItem : UIComponent
{
    private const int ImageExpiryDays = 30;
    private const int SecondsADay = 86400;
    private const int StrikeExtra = 5;
    private const float StrikeHeight = 2;

    public SceneObject FreeRedDot = null!;
    public Text Title = null!;
    public Text LeftBuyTimes = null!;
    public Text Price = null!;
    public Button CheckBtn = null!;
    public RawImage BoxImage = null!;
    public SceneObject DownloadFx = null!;
    public SceneObject SelectBox = null!;
    public SceneObject DiscountObject = null!;
    public Text DiscountNum = null!;
    public Text OriginalPrice = null!;
    public RectTransform StrikeLine = null!;
    public SceneObject? NewHint;
    public Toggle SelectToggle = null!;
    public Action? OnBoxDrawOut;
    public Action<ActivityConfigDrawBox>? OnSelectItem;

    /// <summary>
    /// Starts as an empty configuration rather than null, so OnDestroy can read the picture
    /// addresses of a card that never got a crate.
    /// </summary>
    private ActivityConfigDrawBox mConfigData = new();
    private Texture? mBoxClosedIcon;
    private Texture? mBoxOpenIcon;
    private bool isMainDownloaded;
    private bool isOpenDownloaded;
    private bool isCloseDownloaded;
    private bool mIsFreePrice;
    private bool mIsBound;

    public ActivityConfigDrawBox DrawBoxData => mConfigData;

    private static AnnounceDataManager Announce => AnnounceDataManager.sInstance;

    protected override void OnEnable()
    {
        base.OnEnable();
        // Enabling can happen many times, as when a hidden card is shown again, but the event must
        // be joined once, or one answer would open the board twice. The card keeps listening while
        // hidden and leaves in OnDestroy.
        if (mIsBound)
            return;
        mIsBound = true;
        PlayerDataManager.sInstance.AnnounceData.OnGetRewardResponse += OnActiveRewardRsp;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The manager may already be gone at this point, so a null instance skips the
        // unsubscribing.
        if (mIsBound && PlayerDataManager.sInstance?.AnnounceData is { } announce)
            announce.OnGetRewardResponse -= OnActiveRewardRsp;
        foreach (var url in new[] { mConfigData.MainUrl, mConfigData.BoxClosedUrl, mConfigData.BoxOpenUrl })
            LocalCacheManager.sInstance.ReleaseCachedTexture(url);
        OnBoxDrawOut = null;
        (mBoxClosedIcon, mBoxOpenIcon) = (null, null);
    }

    public void InitData(ActivityConfigDrawBox box)
    {
        mConfigData = box;
        // Shown before Refrash, because SetLeftBuyTimes may hide a crate with no draws left; the
        // other order would bring it back.
        SceneObject.SetActive(true);
        LocalCacheManager.sInstance.GetLocalizedString(box.BaseInfo.Title, title =>
        {
            // The title can come after the card was destroyed, so the card is tested before its
            // text is touched.
            if (this != null)
                Title.Value = title;
        });
        Refrash();
        GetAndSetBoxIcon();
        ShowNewHint(ShopNewController.sInstance.IsNewDrawBox(box.BaseInfo.ActivityId));
    }

    public void Refrash()
    {
        // SetFreeText goes first: it sets mIsFreePrice, which SetPrice reads, and SetPrice may
        // then put out the red dot that SetFreeText lit.
        SetFreeText();
        SetPrice();
    }

    public void SetToggleSelect(bool isOn)
    {
        // The toggle is set silently and the handler called by hand, so OnItemSelected runs once
        // even if the toggle already stood at isOn.
        SelectToggle.SetIsOnWithoutNotify(isOn);
        OnItemSelected(isOn);
    }

    public void ShowNewHint(bool isShow) => NewHint?.SetActive(isShow);

    public void OnItemSelected(bool isOn)
    {
        SelectBox.SetActive(isOn);
        if (!isOn)
            return;
        OnSelectItem?.Invoke(mConfigData);
        AppEventManager.on_event_select_content_shop(
            mConfigData.BaseInfo.Label,
            mConfigData.BaseInfo.ActivityId.ToString(System.Globalization.CultureInfo.InvariantCulture)
        );
    }

    public void OnCheckRewardsClick() => UICheckRewardsPanel.Refrash(mConfigData, "LOC_STORE_CRATE_DES");

    public void OnActiveRewardRsp(active_reward_rsp message)
    {
        // The event reaches all listening cards, so type and id must both match before the board
        // opens.
        if (
            message.ActiveType != mConfigData.BaseInfo.ActivityType
            || message.ActiveId != mConfigData.BaseInfo.ActivityId
        )
            return;
        if (message.Result != active_reward_rsp.Types.ERROR_CODE.Ok)
        {
            Log.Info("_____" + message.Result);
            return;
        }
        var reward = new RewardDetailed(message.RewardRecord ?? new reward_detailed());
        UIBoxRewardBoard.Show((int)BoxType.SHOP_BOX, mBoxClosedIcon, mBoxOpenIcon, reward.ToItemBaseArray());
        // The draw may have changed the counts and the ways to pay. If it was the last of a
        // limited crate, this also hides the card.
        Refrash();
    }

    private void GetAndSetBoxIcon()
    {
        DownloadFx.SetActive(true);
        BoxImage.SceneObject.SetActive(false);
        Load(mConfigData.MainUrl, texture => BoxImage.Texture = texture, () => isMainDownloaded = true);
        Load(mConfigData.BoxClosedUrl, texture => mBoxClosedIcon = texture, () => isCloseDownloaded = true);
        Load(mConfigData.BoxOpenUrl, texture => mBoxOpenIcon = texture, () => isOpenDownloaded = true);
    }

    // The cache answers only with a picture; a load that fails never answers. A crate without an address keeps
    // the pictures of the layout.
    private void Load(string? url, Action<Texture> keep, Action done)
    {
        if (string.IsNullOrEmpty(url))
        {
            // No address means nothing to wait for, so it counts as loaded; otherwise the spinner
            // would never give way.
            done();
            CheckDownloadFinish();
            return;
        }
        LocalCacheManager.sInstance.LoadImageFromCacheOrDownload(
            url,
            texture =>
            {
                if (this == null)
                    return;
                if (texture != null)
                    keep(texture);
                // The picture is kept before the flag is set, so the last load to finish has its
                // texture in place when the spinner goes. A null texture still counts as done and
                // leaves the earlier picture.
                done();
                CheckDownloadFinish();
            },
            ImageExpiryDays
        );
    }

    private void CheckDownloadFinish()
    {
        // Runs after each load. With the main and closed pictures in and the open one's flag still
        // false it returns; the call that finds all three set swaps the spinner for the picture.
        if (!isMainDownloaded || !isOpenDownloaded || !isCloseDownloaded)
            return;
        DownloadFx.SetActive(false);
        BoxImage.SceneObject.SetActive(true);
    }

    private void SetFreeText()
    {
        mIsFreePrice = false;
        var box = mConfigData;
        if (box.FreeDrawTimes < 1)
        {
            SetLeftBuyTimes();
            // The dot points to a held key until the crate is marked by SetOnSelectActiveity,
            // which the panel does when the crate is chosen with a key in hand.
            FreeRedDot.SetActive(
                PlayerDataManager.sInstance.ResourcePackage.GetDataWithItemId(box.CouponId).Length >= 1
                    && !box.BaseInfo.GetOnSelectActiveity()
            );
            return;
        }
        var left = Announce.GetLeftFreeDrawBoxTimes(box);
        if (left != 0)
            LeftBuyTimes.Value = string.Format(Loc.Text("LOC_CRATE_FREE_TIPS"), left);
        else
        {
            var now = PlayerDataManager.sInstance.LocalServerUTCDateTime;
            // Hours until the server's local midnight, a started hour counting as one. At
            // 22:30:00, 81000 seconds have passed and 5400 remain; the integer division gives 1,
            // and the added 1 makes 2.
            var hours = (SecondsADay - (int)now.TimeOfDay.TotalSeconds) / 3600 + 1;
            LeftBuyTimes.Value =
                Loc.Text("LOC_COMMANDER_SKILL_RCT_CD") + " " + string.Format(Loc.Text("LOC_LIMIT_SHIP_HOUR"), hours);
        }
        mIsFreePrice = left > 0;
        FreeRedDot.SetActive(left > 0);
    }

    private void SetLeftBuyTimes()
    {
        // Times of 0 means no limit: no text, and the card stays shown.
        if (mConfigData.Times == 0)
        {
            LeftBuyTimes.Value = "";
            return;
        }
        var left = Announce.GetDrawBoxLeftTimes(mConfigData);
        LeftBuyTimes.Value = string.Format(Loc.Text("LOC_LIMINT_BUY_TIMES"), left);
        if (left > 0)
            return;
        // Hidden before the callback, because the panel then chooses among the cards still active
        // and must not find this one.
        SceneObject.SetActive(false);
        OnBoxDrawOut?.Invoke();
    }

    private void SetPrice()
    {
        var box = mConfigData;
        if (mIsFreePrice)
        {
            // An earlier call may have left the discount showing, so a free draw puts out its
            // badge, old price and line.
            Price.Value = Loc.Text("LOC_LIMIT_SHOP_FREE");
            DiscountObject.SetActive(false);
            OriginalPrice.SceneObject.SetActive(false);
            StrikeLine.SceneObject.SetActive(false);
            return;
        }
        var package = PlayerDataManager.sInstance.ResourcePackage;
        var isDiscounted = box.Discount >= 1;
        // A part left null is a way to pay that is not offered. OfType drops it before the join,
        // so the separator stands just between parts that exist: with a key and money but no
        // token, the line reads key, separator, money.
        string? money = null,
            oldMoney = null,
            key = null,
            token = null,
            oldToken = null;
        if (box.Price >= 1)
        {
            var icon = Announce.GetHyperByMoneyType(box.MoneyType);
            money = Util.ToThousand(box.Price) + icon;
            if (isDiscounted)
                oldMoney = Util.ToThousand(box.OriginalPrice) + icon;
        }
        // A held key is offered; so is one not held when the crate takes a key and has no money
        // price, so that the line still names a way to pay.
        if (package.GetDataWithItemId(box.CouponId).Length >= 1 || (box.CouponId != 0 && box.Price == 0))
            key = "1" + string.Format("<quad class=\"{0}\">", AnnounceDataManager.DivTokenType(box.CouponId));
        if (package.GetDataWithItemId(box.TokenId) is [var tokens, ..] && tokens.Count > box.TokenPrice)
        {
            var icon = string.Format("<quad class=\"{0}\">", AnnounceDataManager.DivTokenType(tokens.GameItemId));
            token = box.TokenPrice + icon;
            if (isDiscounted)
                oldToken = box.OriginalTokenPrice + icon;
        }
        var separator = " " + Loc.Text("LOC_START_GAME_OR") + " ";
        Price.Value = string.Join(separator, new[] { token, key, money }.OfType<string>());
        if (!isDiscounted)
        {
            DiscountObject.SetActive(false);
            OriginalPrice.SceneObject.SetActive(false);
            StrikeLine.SceneObject.SetActive(false);
            return;
        }
        // A key has no earlier price, so the same key text stands in both lines.
        var oldLine = string.Join(separator, new[] { oldToken, key, oldMoney }.OfType<string>());
        OriginalPrice.Value = oldLine;
        DiscountNum.Value = "-" + box.Discount + "%";
        DiscountObject.SetActive(true);
        OriginalPrice.SceneObject.SetActive(true);
        StrikeLine.SceneObject.SetActive(true);
        FreeRedDot.SetActive(false);
        StrikeLine.SizeDelta = new Vector2(oldLine.Length + StrikeExtra, StrikeHeight);
    }
}
