namespace Tidewake.Game.UI;

/// <summary>The harbour's interface: its layers, its shared templates and the stack of pages.</summary>
public partial class UIManager : MonoSingleton<UIManager>
{
    private const int DenseScreenDpi = 420;

    /// <summary>Where a page of the armory waits while a neighbour tab is shown, out of sight to the left.</summary>
    public static readonly Vector2 PAGE_START_POS = new(-1920, 0);

    public SceneObject? PortLoadinGameObject;
    public RectTransform UIPageObject = null!;
    public RectTransform TopMid = null!;
    public InTownHUD HUDController = null!;
    public UITopBar TopBar = null!;
    public UITopBarController BarController = null!;
    public BlurImage? BackgroundImage;
    public UIAnnounce AnnounceController = null!;
    public Camera UICamera = null!;
    public SceneObject BlockObject = null!;
    public Canvas UICanvas = null!;
    public SceneObject? DisAllButtonsObj;
    public SceneObject? TempDetailInfoPanel;
    public Texture? EmptyDummyTexture;
    public TemplateItem[] Teamplates = [];

    private Vector2 mResolution;
    private int mGCCounter;
    private int mMaxGCCount = 20;

    public Vector2 Resolution => mResolution;

    /// <summary>Puts every graphic of the harbour interface on whole pixels.</summary>
    public bool CanvasPixelPrefectEnable
    {
        set => UICanvas.PixelPerfect = value;
    }

    private UIShipWarehouse? HomePage => GetPage<UIShipWarehouse>(UIPAGE_TYPE.SHIPWAREHOUSE_PAGE);

    /// <summary>The pop-up that an object sits in; null on a page.</summary>
    public static SceneObject? GetPopViewRoot(SceneObject target) =>
        Canvas.Above(target.Transform) is { } canvas && canvas.GetComponent<UIManager>() is null
            ? canvas.SceneObject
            : null;

    public static bool IsEmptyDummyTexture(Texture? texture) =>
        sInstance != null && texture != null && texture == sInstance.EmptyDummyTexture;

    public T? InstantiateCommonTemplate<T>(UI_TEAMPLATE_TYPE templateType, Transform? parent)
        where T : Component
    {
        foreach (var item in Teamplates)
        {
            if (item.type == templateType)
                return Instantiate(item.templateObject, parent).GetComponent<T>();
        }
        return null;
    }

    public void ShowHud(HUD_LAYER layers = HUD_LAYER.ALL) => HUDController.SetLayerVisible(layers, true);

    public void HideHud(HUD_LAYER layers = HUD_LAYER.ALL) => HUDController.SetLayerVisible(layers, false);

    public void SetBlockActive(bool active) => BlockObject.SetActive(active);

    public void DisablePageAllButtons(bool isDisable) => DisAllButtonsObj?.SetActive(isDisable);

    public void SetMainUIDisable(bool IsShow = true)
    {
        if (PageBufferCount == 1)
            HomePage?.SetInfoPanelDisable(IsShow);
    }

    public void SetMainUIState(MainUIShowState UIState = MainUIShowState.Normal)
    {
        if (UIState != MainUIShowState.ButtonsList)
            HomePage?.SetInfoPanelDisable(UIState == MainUIShowState.Normal);
        // The details open over the right-hand side of the harbour, where the top bar keeps the event entries.
        TopBar?.SetHarbourEntriesVisible(UIState != MainUIShowState.DetailInfo);
        // So does the notice of a new battle mode, which would scroll across their heading.
        if (UIState == MainUIShowState.DetailInfo)
            AnnounceController?.HideBattleModeNoticeTip();
        else if (UIState == MainUIShowState.Normal)
            AnnounceController?.ShowBattleModeNoticeTip();
        if (TempDetailInfoPanel == null)
            return;
        if (UIState == MainUIShowState.Normal)
            TempDetailInfoPanel.SetActive(false);
        else if (UIState == MainUIShowState.ButtonsList)
            Destroy(TempDetailInfoPanel);
    }

    public void SetPortLoadingVisible(bool visible, float time = 0)
    {
        if (PortLoadinGameObject is not { } veil)
            return;
        var group = veil.GetOrAddComponent<CanvasGroup>();
        group.KillTweens();
        if (visible && MathF.Abs(time) >= 1e-10f)
            group.TweenAlpha(1, time);
        else
            group.Alpha = 1;
        if (visible)
            veil.SetActive(true);
        else
            group.TweenAlpha(0, time).OnComplete(() => veil.SetActive(false));
    }

    public void InitGCconfig() =>
        mMaxGCCount = DeviceInfo.SystemMemoryMegabytes switch
        {
            < 600 => 15,
            <= 1400 => 20,
            <= 2000 => 35,
            _ => 50,
        };

    /// <summary>Every so many calls, lets go of the assets that nothing uses.</summary>
    public void TryGC()
    {
        if (++mGCCounter <= mMaxGCCount)
            return;
        mGCCounter = 0;
        AssetBundleManager.sInstance.UnloadAll();
    }

    protected override void InitOnAwake()
    {
        UICanvas = GetComponent<Canvas>()!;
        var width = GetComponent<CanvasScaler>()!.ReferenceResolution.X;
        mResolution = new Vector2(width, width / Screen.Aspect);
        PlayerDataManager.sInstance.TimerDataManager?.ConditionalTimerStopFunc += LimitShipTimeStop;
        InitGCconfig();
        QualityManager.sInstance.SetFPSLimit();
    }

    protected override void Start()
    {
        if (DeviceInfo.Dpi > DenseScreenDpi)
            EventSystem.DragThreshold = 5 + ((int)DeviceInfo.Dpi - DenseScreenDpi) / 5;
    }

    protected override void ReleaseOnDestroy()
    {
        // The veil outlives the scene, and these opens will never end.
        for (; mOpeningPageIndex > 0; mOpeningPageIndex--)
            MonoSingleton<UILoading>.sInstance?.Hide();
        PlayerDataManager.sInstance.TimerDataManager?.ConditionalTimerStopFunc -= LimitShipTimeStop;
    }

    public record TemplateItem(UI_TEAMPLATE_TYPE type, SceneObject templateObject);
}
