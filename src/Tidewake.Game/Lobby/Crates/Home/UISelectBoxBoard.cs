/*
 * Runs the dialog in which held daily crates are opened. Show loads the board or reuses the one
 * already loaded, and enabling it subscribes SetExpInfo to the player's BoxRuntimeData. Each
 * accepted record rebuilds the choice cards, the bar and its markers. A card calls back into
 * OnBoxSelect, which sends the request and blocks further ones until SetExpInfo runs again. A
 * repeating call keeps the countdown current while the board is enabled.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The daily crates' board: the four levels on one bar, the crates held, the time to the server's midnight, and
/// the three kinds that the held crates open as. One request at a time, until the next record answers it.
/// </summary>
public partial class UISelectBoxBoard : UIComponent
{
    public const string PrefabPath = "UI/Prefab/SelectSupplyCrateBoard";

    private const float RefreshInterval = 1;

    private static readonly SYS_BOX_E[] sChoices =
    [
        SYS_BOX_E.SysBoxChoiceId1,
        SYS_BOX_E.SysBoxChoiceId2,
        SYS_BOX_E.SysBoxChoiceId3,
    ];

    /// <summary>
    /// Runs parallel to sChoices and is indexed by the choice index, so both arrays must keep the
    /// same order and length.
    /// </summary>
    private static readonly string[] sChoiceEvents =
    [
        "open_gunboat_container",
        "open_torpedo_container",
        "open_carrier_container",
    ];

    public static UISelectBoxBoard? sInstance;

    /// <summary>
    /// The layout makes BoxExpInfo.EXP_LEVEL markers and binds each into the entry of its index, so
    /// this array needs at least that many entries.
    /// </summary>
    public BoxExp[] BoxExpLevel = [new(), new(), new(), new()];
    public RectTransform[] BoxExpMarkers = new RectTransform[BoxExpInfo.EXP_LEVEL];
    public Slider BoxExpSlider = null!;
    public float RewardGotAlphaValue = 0.2f;
    public Text RefreshTime = null!;
    public Text BoxCount = null!;
    public RectTransform BoxListParent = null!;
    public UISelectBoxItem BoxTemplate = null!;
    public VideoAdsButtonController? AdButton;

    private ObjectPool<UISelectBoxItem>? mBoxList;
    private string mRefreshTimeTip = "";
    /// <summary>
    /// Set once a request is sent and cleared by the next SetExpInfo, including the one that
    /// OnEnable makes from the stored record.
    /// </summary>
    private bool mIsShowingBox;

    private static BoxRuntimeData Boxes => PlayerDataManager.sInstance.BoxDataManager;

    public static UISelectBoxBoard Show()
    {
        if (sInstance == null)
            sInstance = UIRoot.Load<UISelectBoxBoard>(PrefabPath)!;
        sInstance.SceneObject.SetActive(true);
        return sInstance;
    }

    protected override void Awake()
    {
        base.Awake();
        sInstance = this;
        mRefreshTimeTip = Loc.Text("LOC_BOX_TIME");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Boxes.OnBoxExpInfoUpdateListener += SetExpInfo;
        // Records that came while the board was disabled did not reach it, so the latest one is
        // shown at once.
        if (Boxes.CurrBoxExpInfo is { } record)
            SetExpInfo(record);
        InvokeRepeating(RefeshUpdateTime, 0, RefreshInterval);
        AdButton?.SetIsCanDisplay(true, 0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Boxes.OnBoxExpInfoUpdateListener -= SetExpInfo;
        CancelInvoke(RefeshUpdateTime);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        AdButton?.StopListening();
        // The reference is dropped only if it is still this board's, so destroying an older board
        // leaves a newer one registered.
        if (sInstance == this)
            sInstance = null;
    }

    public void SetExpInfo(BoxExpInfo record)
    {
        // Cleared before the result is checked: a refused request must also let the player try
        // again.
        mIsShowingBox = false;
        if (record.Ret != 0)
            return;
        mBoxList ??= new ObjectPool<UISelectBoxItem>(BoxTemplate);
        // The cards of the previous record go back to the pool first; otherwise each record would
        // add three more to the row.
        mBoxList.FreeAll();
        foreach (var choice in sChoices)
            mBoxList.Allocate(BoxListParent).SetBox(choice, OnBoxSelect);
        var highest = 0;
        var thresholds = new int[BoxExpLevel.Length];
        // Init fills one marker and returns its threshold, so a single pass gathers both the
        // thresholds and the highest of them, which is the bar's full length. With thresholds 100,
        // 300, 600 and 1000, an experience of 450 sets the bar to 0.45.
        for (var i = 0; i < BoxExpLevel.Length; i++)
            highest = Math.Max(highest, thresholds[i] = BoxExpLevel[i].Init(i, record, RewardGotAlphaValue));
        BoxExpSlider.Value = highest >= 1 ? (float)record.CurrExp / highest : 0;
        PlaceMarkers(thresholds, highest);
        BoxCount.Value = string.Format("x{0}", Util.ToThousand(record.BoxCount));
    }

    // The bar runs from no experience to the highest threshold, so each marker sits at its own share of it.
    private void PlaceMarkers(int[] thresholds, int highest)
    {
        for (var i = 0; i < BoxExpMarkers.Length && i < thresholds.Length; i++)
        {
            if (BoxExpMarkers[i] is not { } marker)
                continue;
            // When no threshold is above 0 there is nothing to divide by, and the four markers are
            // spread evenly at 0.25, 0.5, 0.75 and 1.
            var share = highest >= 1 ? Math.Clamp((float)thresholds[i] / highest, 0, 1) : (i + 1f) / thresholds.Length;
            (marker.AnchorMin, marker.AnchorMax, marker.Pivot) = (new(share, 0.5f), new(share, 0.5f), new(0.5f, 0.5f));
            marker.AnchoredPosition = new Vector2(0, -20);
        }
    }

    public void OnAdClick() => AdButton?.OnPlayAdsClick();

    public void RefeshUpdateTime()
    {
        // Exactly at midnight a full day is left. Total hours are used because that shows as
        // 24:00:00, where the hours part alone would be 0.
        var left = Boxes.NextUpdateTime;
        RefreshTime.Value =
            mRefreshTimeTip
            + string.Format(
                " <color={0}>{1}:{2:d2}:{3:d2}</color>",
                GlobalDefine.COLOR_T04,
                (int)left.TotalHours,
                left.Minutes,
                left.Seconds
            );
    }

    public void OnBoxSelect(int choiceIndex, int boxId, int boxCount)
    {
        // A missing record fails this pattern just as a count of 0 does, so both end in the tip
        // and send nothing.
        if (Boxes.CurrBoxExpInfo is not { BoxCount: > 0 })
        {
            UITipMessageBox.Show(Loc.Text("LOC_BOX_EMPTY"));
            return;
        }
        if (mIsShowingBox)
            return;
        Boxes.SendGetBoxRequest(0, (uint)choiceIndex, (uint)boxCount);
        mIsShowingBox = true;
        Log.Info($"Daily crate choice {choiceIndex}");
        AnalyticsManager.UiInteraction(
            "daily_container_ui",
            "open_daily_container_btn_press",
            choiceIndex is >= 0 and < 3 ? sChoiceEvents[choiceIndex] : sChoiceEvents[0],
            "btn"
        );
    }

    public void OnCloseClick() => SceneObject.SetActive(false);

    /// <summary>One level's marker on the board's bar.</summary>
    public class BoxExp
    {
        public Text ValueText = null!;
        public Image Icon = null!;
        public SceneObject NormalRoot = null!;
        public SceneObject AvailableRoot = null!;
        public SceneObject GotRoot = null!;
        public int Index;

        /// <returns>The level's threshold.</returns>
        public int Init(int boxIndex, BoxExpInfo info, float gotAlpha)
        {
            // Levels count from 0 here but the configuration's sub-ids from 1, so level 0 reads
            // the threshold of sub-id 1.
            Index = boxIndex;
            ValueText.Value = "";
            var threshold = BoxExpInfo.Threshold(boxIndex + 1);
            // A missing row yields the threshold 0, the same as a row holding 0; the row itself is
            // looked up so that only a missing one leaves the caption blank.
            if (SystemConfigDataManager.sInstance.GetSystemConfigData((int)SYS_CONFIG_E.SysBox, boxIndex + 1) != null)
                ValueText.Value = UIHomeBox.WithExpIcon(Util.ToThousand(threshold));
            var got = info.IsBoxGot(boxIndex);
            var reached = (long)info.CurrExp >= threshold;
            // Got and reached together show the check mark, reached alone the highlight, and
            // neither the normal root. A level flagged as got below its threshold shows none of
            // the three.
            GotRoot.SetActive(got && reached);
            AvailableRoot.SetActive(reached && !got);
            NormalRoot.SetActive(!got && !reached);
            var colour = Icon.Color;
            Icon.Color = colour with { A = got && reached ? gotAlpha : 1 };
            return threshold;
        }
    }
}
