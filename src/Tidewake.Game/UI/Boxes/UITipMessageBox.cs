namespace Tidewake.Game.UI;

/// <summary>A short text that unfolds, stays a moment and folds away. A new tip cuts the last one short.</summary>
public partial class UITipMessageBox : UIComponent
{
    public const string TIP_PREFAB_PATH = "UI/Prefab/TipMessageBox";
    public const float DefaultStayTime = 0.8f;

    // Heights of the tip's middle: above the screen's middle in battle, above its bottom under a side panel; over the
    // harbour's home it clears the home's controls by half a tip of two lines.
    private const float BattleLift = 240,
        PageLift = 210,
        HomeLift = UIShipWarehouse.ControlsHeight + 60;

    // Over a page the tip hangs from just under the screen's top into the top bar's free middle, past the page's title
    // and short of the counters: a line sits within the bar, two reach no lower than the page's first panel.
    private const float BandTop = 8;

    private const float WidestTip = 1200;

    // The room on either side of a tip's text.
    private const float TipPadding = 48;

    // Only the latest text waits: a new tip cuts the last one short.
    private static readonly List<string> mMessageQuene = [];
    private static UITipMessageBox? sInstance;
    private static Action? mOnTimeOutCallBack;

    /// <summary>
    /// A panel open along a side of the screen, over the page: the tips stand over its middle, not across its edge.
    /// </summary>
    public static RectTransform? SidePanel { get; set; }

    public Transform RootTrans = null!;
    public Text TipText = null!;
    public float StayTime = 1.5f;
    public float TweenTime = 0.2f;

    private Tween? mUnfolding;
    private Tween? mFolding;

    // The page under the tip when it was placed: a page that closes while the tip stays, as one that sold something,
    // leaves the tip over the next page, where it stands as that page's tips do.
    private UIPage? mPlacedOver;

    public static void Show(string? text, float stayTime = DefaultStayTime)
    {
        if (text is null)
            return;
        mMessageQuene.Clear();
        mMessageQuene.Add(text);
        AudioManager.sInstance?.PlaySfx(AudioManager.ClipType.SFX_SYSTEM_HINT);
        if (sInstance != null)
            sInstance.Unfold(stayTime);
        else
            _ = new AssetLoadTask(TIP_PREFAB_PATH, asset => OnLoaded(asset, stayTime));
    }

    public static void ShowLocId(string? locId, LOC_TYPE locType = LOC_TYPE.l_common) =>
        Show(LocalizationManager.sInstance.GetLocalizedString(locId, locType));

    public static void ShowError(string error) => ShowLocId("LOC_" + error, LOC_TYPE.l_error_code);

    public static void ShowGotSucees()
    {
        AudioManager.sInstance?.PlaySfx(AudioManager.ClipType.SFX_GOODS_RECEIVING);
        ShowLocId("LOC_GET_REWARD_SUCCESS");
    }

    /// <summary>Calls back when the tip has gone. Ignored while an earlier one has not.</summary>
    public static void ShowForEmail(string? text, Action? callBack)
    {
        if (mOnTimeOutCallBack != null)
            return;
        mOnTimeOutCallBack = callBack;
        Show(text);
    }

    /// <summary>For a box that is part of a layout: what its next <see cref="Show()"/> says.</summary>
    public void Initialize(string text, float stayTime) => (TipText.Value, StayTime) = (text, stayTime);

    public void Show()
    {
        mUnfolding?.Kill();
        mFolding?.Kill(complete: true);
        RootTrans.LocalScale = new Vector3(1, 0, 1);
        SceneObject.SetActive(true);
        mUnfolding = RootTrans.TweenScaleY(1, TweenTime).InRealTime().OnComplete(Fold);
    }

    /// <summary>The box alone, for a layout to place.</summary>
    public Node InPlace() =>
        Column(Row(Paragraph().Centred().Bind(out TipText)).Skinned(Skin.Glass).Pad(32, 12).Snug())
            .Width(960)
            .Bind(out RootTrans)
            .Untouchable()
            .Hidden();

    protected override void OnDestroy() => mOnTimeOutCallBack = null;

    protected override void LateUpdate()
    {
        if (this == sInstance && UIManager.sInstance?.CurrentPage != mPlacedOver)
            PlaceForScene();
    }

    private static void OnLoaded(EngineObject? asset, float stayTime)
    {
        if (asset is not SceneObject template)
            return;
        if (sInstance == null)
            sInstance = Instantiate(template).GetComponent<UITipMessageBox>();
        sInstance?.Unfold(stayTime);
    }

    private void Unfold(float stayTime)
    {
        Initialize(mMessageQuene.LastOrDefault() ?? "", stayTime);
        PlaceForScene();
        Show();
    }

    // Over a page or a box the tip stands in the top bar's band, clear of the page's title and rows. Over the harbour's
    // home, whose band holds the captain's name and buttons, it sits above the home's goods, over the ship's keel; under
    // a panel open along a side it stands low over that panel's middle. In battle the own ship and the controls fill
    // the lower half, so it sits over the horizon instead.
    private void PlaceForScene()
    {
        mPlacedOver = UIManager.sInstance?.CurrentPage;
        var rect = (RectTransform)RootTrans;
        var side =
            SidePanel is { } panel && panel.SceneObject.ActiveInHierarchy && Screen.Width > 0
                ? Math.Clamp(panel.ScreenRect.Center.X / Screen.Width, 0, 1)
                : (float?)null;
        if (BattleManager.sInstance == null && side == null && !IsOverOpenHome())
        {
            var (left, right) = Rooms(TipText.PreferredWidth + 2 * TipPadding);
            rect.Pivot = new Vector2(0.5f, 1);
            rect.Place(
                new Vector2(0, 1),
                new Vector2(1, 1),
                new Vector2((left - right) / 2, -BandTop),
                new Vector2(-(left + right), rect.SizeDelta.Y)
            );
            return;
        }
        var (across, anchor, lift) =
            BattleManager.sInstance != null ? (0.5f, 0.5f, BattleLift)
            : side is { } middle ? (middle, 0f, PageLift)
            : (0.5f, 0f, HomeLift);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.Place(
            new Vector2(across, anchor),
            new Vector2(across, anchor),
            new Vector2(0, lift),
            new Vector2(WidestTip, rect.SizeDelta.Y)
        );
    }

    // The rooms that the top bar's ends take: the title's and the counters', or more where the page's tabs follow the
    // title, as the armoury's do, and less where the page hides the counters.
    private static (float Left, float Right) Rooms(float needed)
    {
        if (
            UIManager.sInstance?.TopBar is not { } bar
            || !bar.LeftGroups.ActiveInHierarchy
            // The bar's canvas, laid out long since: a tip's canvas just made has not yet been scaled to the screen.
            || Canvas.Above(bar.LeftGroups.Transform) is not { ScaleFactor: > 0 } canvas
        )
            return (Theme.TopBarTitleRoom, Theme.TopBarCountersWidth);
        var width = Screen.Width / canvas.ScaleFactor;
        var left = Math.Max(Theme.TopBarTitleRoom, Extent(bar.LeftGroups, fromLeft: true) / canvas.ScaleFactor);
        var right = bar.RightGroups.ActiveInHierarchy
            ? width - Extent(bar.RightGroups, fromLeft: false) / canvas.ScaleFactor
            : 0;
        right = Math.Max(right, Theme.PageMargin) + Theme.Gap;
        left += Theme.Gap;
        // Where the ends leave too little for the tip, it keeps the middle that the title and the counters leave.
        return width - left - right >= needed ? (left, right) : (Theme.TopBarTitleRoom, Theme.TopBarCountersWidth);
    }

    // How far into the screen, in pixels, the shown parts of a row at an end of the top bar reach.
    private static float Extent(SceneObject row, bool fromLeft)
    {
        var reach = fromLeft ? 0f : Screen.Width;
        for (var i = 0; i < row.Transform.ChildCount; i++)
            if (row.Transform.GetChild(i) is RectTransform part && part.SceneObject.ActiveSelf)
                reach = fromLeft ? Math.Max(reach, part.ScreenRect.XMax) : Math.Min(reach, part.ScreenRect.XMin);
        return reach;
    }

    // Whether the home is the page and nothing that takes the pointer lies where the tip would stand over it.
    private static bool IsOverOpenHome() =>
        UIManager.sInstance?.CurrentPage is UIShipWarehouse home
        && Canvas.Above(home.Transform) is { } canvas
        && EventSystem.HitTest(new Vector2(Screen.Width / 2f, HomeLift * canvas.ScaleFactor)) == null;

    private void Fold() =>
        mFolding = RootTrans.TweenScaleY(0, TweenTime).WithDelay(StayTime).InRealTime().OnComplete(OnGone);

    private void OnGone()
    {
        SceneObject.SetActive(false);
        (var callback, mOnTimeOutCallBack, mFolding) = (mOnTimeOutCallBack, null, null);
        callback?.Invoke();
    }

    [Template(TIP_PREFAB_PATH)]
    private Node Layout() =>
        Area(
                Column(
                        Row(Paragraph().Centred().Bind(out TipText))
                            .Skinned(Skin.Window with { Border = Theme.Sky })
                            .Pad(TipPadding, 20)
                            .Snug()
                    )
                    .Width(WidestTip)
                    .At(Edge.Centre, 0, BattleLift)
                    .Bind(out RootTrans)
            )
            .Untouchable()
            .Overlay(SortOrder.Tip)
            .Hidden();
}
