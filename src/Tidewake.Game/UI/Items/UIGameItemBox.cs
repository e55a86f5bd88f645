namespace Tidewake.Game.UI;

/// <summary>The picture of one item or reward, of any kind. Showing another item resets it, so it can be pooled.</summary>
public partial class UIGameItemBox : UIComponent, IGameObjectListItem<GameItemBase>
{
    public Button ClickButton = null!;
    public RawImage Icon = null!;

    /// <summary>By item kind; a kind's is made as the box first shows that kind.</summary>
    public SceneObject?[] Icons = [];

    [Copied]
    private SceneObject mKinds = null!;

    /// <summary>Always written, but hidden unless the owner shows it.</summary>
    public new Text Name = null!;
    public Text Num = null!;

    /// <summary>Made as the box is first asked for a mini number.</summary>
    public Text? MiniNum;
    public Text ShipTryTime = null!;
    public Text? MiniShipTryTime;
    public SceneObject TryUseTimeRoot = null!;
    public SceneObject NumGroup = null!;
    public Text ExAccountDay = null!;
    public Image Itembackground = null!;
    public SceneObject privateHonorBackgroundGO = null!;
    public Action<UIGameItemBox>? onClick;

    /// <summary>For the owner to find the box by.</summary>
    public int Mark;

    private GameItemBase? mGameItem;
    private GameItemType mBoxType;
    private bool mIsMini;
    private bool mIsMiniNum;

    public RectTransform RectTrans => RectTransform;
    public GameItemBase? GameItem => mGameItem;
    public GameItemType ItemType => mBoxType;
    public bool IsOwnTheItem => mGameItem?.IsOwned() == true;

    /// <summary>Whether the icon has loaded. It stays false for an item whose design row is missing.</summary>
    public bool IsInitialized { get; private set; }

    public bool ShowDetailView
    {
        set => ClickButton.Enabled = value;
    }

    public static MONEY_TYPE ExchangeItemTypeToMoneyType(GameItemType kind) =>
        kind switch
        {
            GameItemType.GOLD => MONEY_TYPE.Gold,
            GameItemType.HONOR => MONEY_TYPE.Honor,
            GameItemType.FLEET_MONEY => MONEY_TYPE.Fleet,
            GameItemType.LADDER => MONEY_TYPE.Ladder,
            GameItemType.PRIVATEHONOR => MONEY_TYPE.PrivateHonor,
            GameItemType.MUNITION => MONEY_TYPE.ArmAssets,
            GameItemType.CAPTAIN => MONEY_TYPE.Captain,
            GameItemType.COUPONS => MONEY_TYPE.Coupons,
            >= GameItemType.SHIP_TASK_1 and <= GameItemType.SHIP_TASK_4 => MONEY_TYPE.Task1
                + (kind - GameItemType.SHIP_TASK_1),
            _ => MONEY_TYPE.Silver,
        };

    public virtual void SetData(GameItemBase item) => SetGameItem(item);

    /// <param name="scale">That of a mini box; with a ship, a commander or a portrait it takes <paramref name="shipScale"/>.</param>
    public void SetGameItem(
        GameItemBase item,
        bool isShowBgImage = true,
        bool isMini = false,
        bool isMiniNum = false,
        float scale = 1,
        float shipScale = 1
    ) => InitGameItem(item, isShowBgImage, isMini, isMiniNum, scale, shipScale);

    public void SetReward(RewardData reward, bool isFirstWinReward = false)
    {
        SetGameItem(reward.CovertToResource());
        IsFirstWinReward = isFirstWinReward;
    }

    public void SetNumText(string? text) => Write(text, Num, mIsMiniNum ? MakeMiniNum() : MiniNum, mIsMiniNum);

    public void SetShipTryTimeText(string? text) => Write(text, ShipTryTime, MiniShipTryTime, mIsMini);

    private static bool IsMoney(GameItemType kind) =>
        kind is >= GameItemType.GOLD and <= GameItemType.SHIP_TASK_4 and not GameItemType.EXP;

    private static void Write(string? text, Text normal, Text? mini, bool prefersMini)
    {
        var (shown, hidden) = prefersMini && mini != null ? (mini, normal) : (normal, mini);
        shown.Value = text ?? "";
        shown.SceneObject.SetActive(true);
        hidden?.SceneObject.SetActive(false);
    }

    private void InitGameItem(
        GameItemBase item,
        bool isShowBgImage,
        bool isMini,
        bool isMiniNum,
        float scale,
        float shipScale
    )
    {
        (mGameItem, mIsMini, mIsMiniNum) = (item, isMini, isMiniNum);
        (IsInitialized, ShowDetailView, Icon.Texture) = (false, true, null);
        ScaleIfMini(scale);
        ClearDecoration();
        SetShipTryTimeText("");
        SetOther(item.ItemType, item.Count);
        UpdateItemIconSize();
        Itembackground.Enabled = isShowBgImage;
        privateHonorBackgroundGO.SetActive(mBoxType == GameItemType.PRIVATEHONOR && !isMini);
        CouponDiscountInfo.SetActive(mBoxType == GameItemType.COUPON_DISCOUNT && !isMini);
        TryUseTimeRoot.SetActive(item.UseableLimitTime > 0);
        InitGameItemByType(item, shipScale);
        (IsFirstWinReward, IsGot) = (false, false);
    }

    // A resource's, a ship's and a paint's name is written as their row is read; any other item is named by its kind.
    private void SetOther(GameItemType kind, int count)
    {
        mBoxType = kind;
        SceneObject.Name = kind.ToString();
        SetNumText(
            kind switch
            {
                GameItemType.BATTLE_PASS_BOOST => $"+{count / 100}%",
                GameItemType.COMMANDER or GameItemType.PORT or GameItemType.SHIP => "",
                _ => count < 1 ? "" : Util.ToStringForAppendK(count),
            }
        );
        Name.Value = kind switch
        {
            GameItemType.RESOURCE or GameItemType.SHIP or GameItemType.PAINT or >= GameItemType.NUM => "",
            _ when IsMoney(kind) => Loc.Text(
                UIGameItemDescBox.MONEY_NAME + (int)ExchangeItemTypeToMoneyType(kind),
                LOC_TYPE.l_goods
            ),
            _ => Loc.Text("LOC_" + kind),
        };
        SetIconVisible(kind);
        AlignCount(KindIconPath(kind) is null ? Edge.Right : Edge.Centre);
    }

    // A money emblem stands centred over its count's band, so the count is centred under it; any other picture's
    // count reads at its foot's right.
    private void AlignCount(Edge edge)
    {
        Num.Alignment = (Alignment)edge;
        MiniNum?.Alignment = (Alignment)edge;
    }

    private void SetIconVisible(GameItemType kind)
    {
        for (var i = 0; i < Icons.Length; i++)
        {
            if (i == (int)kind)
                ShowEmblem(KindIconOf(kind));
            else
                Icons[i]?.SetActive(false);
        }
    }

    // Among the kinds, which would stretch it over the box, an emblem stands over its count's band, as high as that is.
    private void ShowEmblem(SceneObject icon)
    {
        if (icon.GetComponent<Graphic>() != null)
            PlaceAsEmblem((RectTransform)icon.Transform);
        icon.SetActive(true);
    }

    // An item's icon sits centred at its own size, and a picture fills the box within its inset, count or none: the
    // count's band, outlined, reads over its foot.
    private void UpdateItemIconSize()
    {
        var icon = Icon.RectTransform;
        if (
            mBoxType
            is GameItemType.RESOURCE
                or GameItemType.OIL
                or GameItemType.PAINT
                or GameItemType.VIP
                or GameItemType.EXACCOUNT
                or GameItemType.BOX
                or GameItemType.PORT
                or GameItemType.ALIAS
        )
            PlaceCentred(icon);
        else
            icon.Stretch(new Padding(mBoxType == GameItemType.EQUIP ? 5 : 3));
    }

    private void ScaleIfMini(float scale)
    {
        if (mIsMini)
            Transform.LocalScale = new Vector3(scale, scale, 1);
        KeepCountReadable(mIsMini ? scale : 1);
    }

    // A box drawn smaller draws its count larger, so that on the screen it is never less than a caption; its band
    // grows with it, from the box's foot.
    private void KeepCountReadable(float scale)
    {
        var grown = scale is > 0 and < 1 && Theme.CaptionSize / scale > Theme.BodySize;
        (Num.FontSize, Num.MinFontSize) = grown
            ? ((int)MathF.Ceiling(Theme.CaptionSize / scale), (int)MathF.Ceiling(Theme.CaptionSize / scale))
            : (Theme.BodySize, Math.Max(Theme.BodySize * 2 / 3, Theme.CaptionSize));
        var band = (RectTransform)NumGroup.Transform;
        band.SizeDelta = band.SizeDelta with { Y = CountHeight * Num.FontSize / Theme.BodySize };
    }
}
