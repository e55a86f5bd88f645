/*
 * Connects the campaign page's controls to its state and leads from choosing a stage to starting
 * it. InitOnAwake binds the handlers; InitOnStart then picks a stage and brings up its difficulty,
 * and ShowDifficulty rebuilds the map and details. Map selections and ship changes both end in a
 * new check of the start button. Most steps read mCurrStageData, which is null when no stage was
 * found. A start passes through the paint purchase before GoOnStartingStage sends the request.
 */
using System.Globalization;

namespace Tidewake.Game.Battle;

/// <summary>
/// The campaign page: one chapter at one difficulty as a map of stages, the chapter's stars and boxes, the chosen
/// stage's conditions and limits, the ship to take, and the start.
/// </summary>
public partial class UIStageSelect : UIPage
{
    private const int Normal = 0;
    private const int Difficult = 1;

    public SceneObject RewardGotObject = null!;
    public SceneObject RewardBtnObject = null!;
    public Material GreyMaterial = null!;
    public RectTransform LineParent = null!;
    public SceneObject ShipMatchWarning = null!;
    public Text ShipType = null!;
    public Text ShipLevel = null!;
    public Text StageName = null!;
    public Text StarNumText = null!;
    /// <summary>
    /// The length also sets how many boxes Layout embeds and how large a share of the bar each one
    /// fills.
    /// </summary>
    public UIChapterRewardBox[] RewardBoxs = new UIChapterRewardBox[3];
    public Slider RewardBoxSlider = null!;
    public UIShipSelect ShipSelectTemplate = null!;
    public Transform ShipSelectRoot = null!;
    public UIStageStarItem StarConditionPrefab = null!;
    public Transform StarParent = null!;
    public UIShipPackageShipButton ShipPrefab = null!;
    public Transform CurrShipParent = null!;

    /// <summary>The room that the stage leaves above its ship's card, which the card grows into.</summary>
    public RectTransform ShipCardRoom = null!;
    public RawImage MapIcon = null!;
    public ToggleGroup MapToggleGroup = null!;
    public UIChapterMapItem MapItemPrefab = null!;

    /// <summary>By difficulty: normal, difficult.</summary>
    public Toggle[] DifficultyToggles = new Toggle[2];
    public SceneObject[] DifficultyLocks = new SceneObject[2];
    public CanvasGroup[] DifficultyGroups = new CanvasGroup[2];
    public float DifficultyLockAlpha = 0.3f;
    public Button StartStage = null!;

    private ChapterData? mCurrChapterData;
    private StageData? mCurrStageData;
    /// <summary>
    /// The stage last reported by a map item. Unlike mCurrStageData it is cleared with each map
    /// rebuild, and it serves to ignore repeated reports.
    /// </summary>
    private StageData? mCurrSelectStageData;
    /// <summary>
    /// The difficulty tabs write the request here before SetCurrStageData, which replaces it with
    /// the difficulty of the stage it found.
    /// </summary>
    private int mStageDifficulty;
    private UIChapterMapItem? mCurrentSelectedMapItem;
    private ObjectPool<UIChapterMapItem>? mMapPool;
    private ObjectPool<UIStageStarItem>? mStarPool;
    private UIShipPackageShipButton? mCurrShip;
    private UIShipSelect? mShipSelect;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static PveRuntimeData Campaign => Player.PveRuntimeDataManager;
    /// <summary>
    /// Created on first use, since the prefab is bound by Layout and is still null when the page's
    /// fields are initialized.
    /// </summary>
    private ObjectPool<UIChapterMapItem> MapPool => mMapPool ??= new(MapItemPrefab);
    private ObjectPool<UIStageStarItem> StarPool => mStarPool ??= new(StarConditionPrefab);

    public override void FadeIn(Action? callback = null)
    {
        base.FadeIn(callback);
        if (mCurrChapterData != null)
            UIManager.sInstance.TopBar.PanelName?.Value = mCurrChapterData.Name;
    }

    public override void FadeOut(Action? callback = null)
    {
        mShipSelect?.SetVisible(false, instant: true);
        // Cleared here and in Close, so that a page opened later chooses by the campaign's
        // progress unless a start has set it again.
        Campaign.LastStage = null;
        base.FadeOut(callback);
    }

    public override void Close()
    {
        base.Close();
        Campaign.LastStage = null;
    }

    public void OnNormalStage(bool isOn)
    {
        // Reads the tab's own state, so the event of a tab being switched off is ignored and does
        // not rebuild the map a second time.
        if (!DifficultyToggles[Normal].IsOn)
            return;
        ShowDifficulty(Normal);
    }

    public void OnDifficutlyStage(bool isOn)
    {
        Log.Info("_____OnDifficutlyStage");
        if (!DifficultyToggles[Difficult].IsOn)
            return;
        ShowDifficulty(Difficult);
    }

    public void OnMapItemSelect(UIChapterMapItem item)
    {
        if (item.Stage == mCurrSelectStageData)
            return;
        (mCurrSelectStageData, mCurrStageData, mCurrentSelectedMapItem) = (item.Stage, item.Stage, item);
        if (item.Stage is { } stage)
            StageName.Value = string.Format(
                CultureInfo.InvariantCulture,
                "{0}-{1} {2}",
                stage.ChapterId,
                stage.Id,
                stage.Name
            );
        // Comes after the fields are set, because the start button check inside reads the selected
        // item's unlock state.
        UpdateCurrStage();
    }

    public void OnCurrShipChange()
    {
        // The card is created on the first call, made by Initialize or by the active ship's change
        // event, and reused from then on.
        if (mCurrShip == null)
        {
            mCurrShip = Instantiate(ShipPrefab, CurrShipParent);
            mCurrShip.OnShipActivateClickListener = OnShipCardClick;
        }
        mCurrShip.ShowAsPicture(Player.ShipPackage.CurrentActive);
        mCurrShip.OnShipActivateClickListener = OnShipCardClick;
        SetShipMatch();
        UpdateStartBtn();
    }

    public void OnChangeShip()
    {
        // The ship list is built when first opened. SetShipChoose follows the creation because it
        // does nothing while mShipSelect is null.
        if (mShipSelect == null)
        {
            mShipSelect = Instantiate(ShipSelectTemplate, ShipSelectRoot);
            mShipSelect.Initialize(isStationSelect: false, isShipComparisonList: false, null);
            SetShipChoose();
        }
        mShipSelect.SetVisible(!mShipSelect.IsVisible);
    }

    public void OnStartStage()
    {
        if (mCurrStageData == null)
            return;
        // The start continues only when this calls back, and GoOnStartingStage checks the stage
        // again at that point.
        Player.ShipPaintRunDataManger.AutoBuyPaintInBattle(GoOnStartingStage);
    }

    public void ShowFirstReward()
    {
        if (mCurrStageData is { } stage)
            UIGetRewardBox.sInstance.Show(
                stage.FirstWinReward,
                GetRewardBoxButtonType.Ok,
                GetRewardBoxType.NormalRewardShow
            );
    }

    /// <summary>
    /// Only compares and shows nothing. A stage that needs 5 is short with 4 left but not with 5;
    /// without a stage the result is false.
    /// </summary>
    public bool TryShowOilNotEnough() =>
        mCurrStageData is { } stage && Player.CurrentPlayerData.DurableLeftCount < stage.NeedOil;

    protected override void InitOnAwake()
    {
        base.InitOnAwake();
        DifficultyToggles[Normal].OnValueChanged.Bind(OnNormalStage);
        DifficultyToggles[Difficult].OnValueChanged.Bind(OnDifficutlyStage);
        StartStage.OnClick.Bind(OnStartStage);
        Player.ShipPackage.OnCurrentAcitveShipChanged += OnCurrShipChange;
    }

    protected override void InitOnStart()
    {
        base.InitOnStart();
        Initialize();
    }

    protected override void Update()
    {
        base.Update();
        FitShipCard();
    }

    // The card's box takes its drawn size, so that the warning under it and the room above it follow; the room that
    // the card may take is what the spacer holds now together with what the card has already grown by.
    private void FitShipCard()
    {
        if (mCurrShip == null || CurrShipParent is not RectTransform box || box.Parent is not RectTransform column)
            return;
        var card = UIShipPackageShipButton.CardSize;
        // The sum stays steady as the card grows: a spacer of 100 over a box of 200 gives 300, and
        // so does 50 over 250. Measuring the spacer alone would make the scale swing from frame to
        // frame.
        var room = new Vector2(column.Rect.Width - 2 * Theme.PanelPadding, ShipCardRoom.Rect.Height + box.Rect.Height);
        var scale = ShipCardScaleIn(room);
        // This runs every frame, so the layout is touched only when the scale really changes.
        if (MathF.Abs(mCurrShip.RectTransform.LocalScale.X - scale) < 0.001f)
            return;
        Layouts.SetWidth(box, card.X * scale);
        Layouts.SetHeight(box, card.Y * scale);
        (mCurrShip.RectTransform.Pivot, mCurrShip.RectTransform.LocalScale) = (
            RectTransform.Middle,
            new Vector3(scale, scale, 1)
        );
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        mShipSelect?.ChooseGroup.ResetChoosePanel();
        // The event belongs to the player's data, not to the page, and would go on calling a
        // destroyed page.
        Player.ShipPackage.OnCurrentAcitveShipChanged -= OnCurrShipChange;
    }

    private void Initialize()
    {
        SetCurrStageData();
        // There are only two tabs, so a stage of difficulty 2 is held to index 1.
        var toggle = DifficultyToggles[Math.Clamp(mStageDifficulty, Normal, Difficult)];
        // Switching the tab on runs ShowDifficulty through its handler. A tab that is already on
        // would bring no change to react to, so the call is made directly.
        if (toggle.IsOn)
            ShowDifficulty(mStageDifficulty);
        else
            toggle.IsOn = true;
        SetStar(mCurrChapterData);
        OnCurrShipChange();
    }

    private void ShowDifficulty(int difficulty)
    {
        // The order matters: SetCurrStageData reads the difficulty, and UpdateMap reads the stage
        // it finds. UpdateCurrStage also covers a map where no item was selected, whose callback
        // would otherwise have refreshed the details.
        mStageDifficulty = difficulty;
        SetCurrStageData();
        UpdateMap();
        UpdateCurrStage();
    }

    private void GoOnStartingStage()
    {
        if (mCurrStageData is not { } stage)
            return;
        // ChooseAfter later compares this stage with the battle's result to decide whether to move
        // on.
        Campaign.LastStage = stage;
        Campaign.SendStartStage(stage.Id, stage.Difficulty);
        AnalyticsManager.UiInteraction("campaign", "start_campaign", stage.NameLocId, "btn");
    }

    private void OnShipCardClick(UIShipPackageShipButton card) => OnChangeShip();
}
