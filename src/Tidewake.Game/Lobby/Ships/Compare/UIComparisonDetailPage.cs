/*
 * Fills and runs the page that compares two ships. Init builds both designs from their ids, fills
 * the cards, introductions, charts and attribute lists, then colours the better values and ties
 * the right list's scrolling to the left one's. The tab buttons switch between the two groups
 * without rebuilding them. Layout must have bound the parts before Init, and arrays with one entry
 * per ship use the same side index.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// Two ship designs side by side, each at full reform whether owned or not: on one tab their radar charts and
/// introductions, on the other their attribute lists, aligned row by row with the better value coloured.
/// </summary>
public partial class UIComparisonDetailPage : UIPage
{
    private const int Sides = 2;
    private const float TopBarHideOffset = 200;
    private const float EnteringAlpha = 0.75f;
    private const int HigherIsBetter = 1;
    private const int LowerIsBetter = 2;

    /// <summary>
    /// This hides an inherited member of the same name: code that holds the page as a UIPage
    /// reaches that one, not this.
    /// </summary>
    public new SceneObject[] Groups = new SceneObject[Sides];
    /// <summary>
    /// The objects are made here because Layout binds into their fields; the component arrays start
    /// with empty slots that Layout fills.
    /// </summary>
    public UIShipButtonBase[] ShipButtons = [new(), new()];
    public UIShipIntroductionPanel[] IntroductionPanels = new UIShipIntroductionPanel[Sides];
    public SceneObject[] IntroductionPanelEmptyText = new SceneObject[Sides];
    public LabelInfo[] LabelButtons = [new(), new()];
    public UICustomCompareImage[] CompareImages = new UICustomCompareImage[Sides];
    public Text[] CompareImageTexts = new Text[Axes.Length];
    public ShipDetailInfoPanelManager[] DetailInfoPanels = new ShipDetailInfoPanelManager[Sides];
    public Button BackButton = null!;

    /// <summary>The chosen tab's colour, then the others'.</summary>
    public Color[] LabelButtonColor = [Theme.Amber, Theme.Quiet];

    /// <summary>The better value's colour, then every other value's.</summary>
    public Color[] CompareColor = [Theme.Ally, Theme.Bright];

    /// <summary>The chart's axes, from the top anticlockwise.</summary>
    public SHIP_SHOW_ATTR_TYPE[] types = Axes;

    /// <summary>
    /// The order sets each axis's place on the ring and in the chart's arrays. Names and values are
    /// both read through it, so they stay matched.
    /// </summary>
    private static readonly SHIP_SHOW_ATTR_TYPE[] Axes =
    [
        SHIP_SHOW_ATTR_TYPE.DP_MAX,
        SHIP_SHOW_ATTR_TYPE.SPEED_MAX,
        SHIP_SHOW_ATTR_TYPE.ARTILLERY_MAX,
        SHIP_SHOW_ATTR_TYPE.AA_MAX,
        SHIP_SHOW_ATTR_TYPE.FILGHT_MAX,
        SHIP_SHOW_ATTR_TYPE.TORPEDO_MAX,
        SHIP_SHOW_ATTR_TYPE.CONCEAL_MAX,
    ];

    /// <summary>
    /// An entry stays null if its panel contains no scroll view, and the scroll handlers then skip
    /// it.
    /// </summary>
    private readonly ScrollView?[] mDetailPanelScrolls = new ScrollView?[Sides];

    /// <summary>
    /// Needs at least two ids, the left ship first. The list page supplies exactly two.
    /// </summary>
    public void Init(int[] shipIds)
    {
        // ToArray fixes one ShipData per ship; a lazy query would build new ones at each pass, and
        // the cards, charts and lists would not share them.
        var ships = shipIds.Select(id => new ShipData(id, true)).ToArray();
        for (var i = 0; i < Sides; i++)
        {
            ShipButtons[i].mShipData = ships[i];
            ShipButtons[i].InitShipBaseInfo(GlobalDefine.SHIP_FLAGICON_PATH);
            IntroductionPanels[i].Data = ShipDataManager.sInstance.GetShipInfo(ships[i].ShipId);
            var isEmpty = IntroductionPanels[i].IsEmpty();
            IntroductionPanels[i].SceneObject.SetActive(!isEmpty);
            IntroductionPanelEmptyText[i].SetActive(isEmpty);
            InitCompareImage(CompareImages[i], ships[i]);
        }
        LabelButtons[0].Button.OnClick.AddListener(OnGraphButtonClick);
        LabelButtons[1].Button.OnClick.AddListener(OnDataButtonClick);
        OnGraphButtonClick();
        for (var k = 0; k < CompareImageTexts.Length; k++)
            CompareImageTexts[k].Value = Loc.Text(UIShipInforBar.ShowAttrTypeToString((int)types[k]));
        ShipDetailInfoShowManager.sInstance.SetValidAttributes(ships);
        // Each panel gets its own ship first and the other as the one to compare with, hence the
        // swapped order.
        DetailInfoPanels[0].SetCompareShipData(ships[0], ships[1]);
        DetailInfoPanels[1].SetCompareShipData(ships[1], ships[0]);
        foreach (var panel in DetailInfoPanels)
            panel.DetailPanelCloseButton.SceneObject.SetActive(false);
        // Has to follow both SetCompareShipData calls, since it reads the rows that they fill.
        ColourRows();
        // The data group is hidden by now, so the search must include inactive objects or it would
        // find no scroll view.
        for (var i = 0; i < Sides; i++)
            mDetailPanelScrolls[i] = DetailInfoPanels[i].GetComponentInChildren<ScrollView>(includeInactive: true);
        mDetailPanelScrolls[0]?.OnValueChanged.AddListener(OnScrollRectChanged0);
        mDetailPanelScrolls[1]?.Enabled = false;
    }

    /// <summary>
    /// Gives the chart a maximum and a value for each axis. The maximum is looked up by the
    /// attribute's enum number in the limits for the ship's type.
    /// </summary>
    public void InitCompareImage(UICustomCompareImage chart, ShipData ship)
    {
        var level = ship.CurrentLevelInfo;
        var limits = ShipShowAttrLimitDataManager.sInstance.GetAttrMaxdata(level.Type)?.PropertyList;
        var (maxima, values) = (new float[types.Length], new float[types.Length]);
        for (var k = 0; k < types.Length; k++)
        {
            maxima[k] = limits?.ElementAtOrDefault((int)types[k]) ?? 0;
            // An axis without a positive maximum gets 0, and so does a value that is not a number,
            // so neither reaches the chart as a bad ratio.
            var value = maxima[k] > 0 ? level.GetShowAttr(types[k]) : 0;
            values[k] = float.IsNaN(value) ? 0 : value;
        }
        chart.Init(maxima, values);
    }

    public void OnGraphButtonClick()
    {
        Groups[0].SetActive(true);
        Groups[1].SetActive(false);
        SelectButton(0);
    }

    public void OnDataButtonClick()
    {
        Groups[0].SetActive(false);
        Groups[1].SetActive(true);
        SelectButton(1);
    }

    /// <summary>
    /// With index 1, tab 1 takes colour 0 and shows its bar, while tab 0 takes colour 1 and hides
    /// its own.
    /// </summary>
    public void SelectButton(int index)
    {
        for (var i = 0; i < LabelButtons.Length; i++)
        {
            var colour = LabelButtonColor[i == index ? 0 : 1];
            (LabelButtons[i].Image.Color, LabelButtons[i].Text.Color) = (colour, colour);
            LabelButtons[i].Selected.SetActive(i == index);
        }
    }

    /// <summary>The right list follows the left one, which alone the player scrolls.</summary>
    public void OnScrollRectChanged0(Vector2 position)
    {
        if (mDetailPanelScrolls[1] is { } right)
            right.NormalizedPosition = position;
    }

    public void OnScrollRectChanged1(Vector2 position)
    {
        if (mDetailPanelScrolls[0] is { } left)
            left.NormalizedPosition = position;
    }

    /// <summary>
    /// Slides the top bar away; CloseCompareDetailPage brings it back. Input is let through to the
    /// page when the tween completes, before the callback runs.
    /// </summary>
    protected override void PlayFadeInAnimation(Action? callback)
    {
        UIManager.sInstance.BarController.PlayVisibleAnim(false, TopBarHideOffset);
        CanvasGroup.Alpha = EnteringAlpha;
        CanvasGroup
            .TweenAlpha(1, 0)
            .OnComplete(() =>
            {
                CanvasGroup.BlocksRaycasts = true;
                callback?.Invoke();
            });
    }

    public override void BlurBackgroundFadeIn() => UIManager.sInstance.BackgroundImage?.FadeIn(0);

    // Rows pair by position. An empty number shows as "--" and takes no part; equal numbers favour the side that a
    // strict comparison leaves them to.
    private void ColourRows()
    {
        var left = ActiveRows(DetailInfoPanels[0]);
        var right = ActiveRows(DetailInfoPanels[1]);
        for (var i = 0; i < left.Length; i++)
        {
            // The left row's attribute decides for the pair. Rows without one, or beyond the end
            // of the right list, are left as they are.
            if (left[i].Attr is not { } attribute || i >= right.Length)
                continue;
            var (a, b) = (left[i], right[i]);
            // Both start in the plain colour, so that only a winner needs colouring below.
            a.SetNumColor(CompareColor[1]);
            b.SetNumColor(CompareColor[1]);
            // Remembered before the text is replaced, because afterwards the row no longer looks
            // empty.
            var isLeftEmpty = a.Num.Value == "";
            if (isLeftEmpty)
                a.Num.Value = ShipDetailInfoSingleAttr.NoValue;
            if (b.Num.Value == "")
            {
                b.Num.Value = ShipDetailInfoSingleAttr.NoValue;
                continue;
            }
            if (isLeftEmpty)
                continue;
            // Compares the displayed texts, so values that look alike get no winner even if their
            // numbers differ. A Compare below 1 means that neither side is better.
            if (attribute.Compare >= 1 && a.Num.Value != b.Num.Value)
            {
                // For 30 against 28, the left row wins if higher is better and the right row if
                // lower is. Other rules colour neither.
                var better = attribute.Compare switch
                {
                    HigherIsBetter => a.AttributeNum > b.AttributeNum ? a : b,
                    LowerIsBetter => a.AttributeNum > b.AttributeNum ? b : a,
                    _ => null,
                };
                better?.SetNumColor(CompareColor[0]);
            }
            (a.AttributeNum, b.AttributeNum) = (0, 0);
        }
    }

    // The data tab is still hidden while the rows are coloured: a row counts when it shows itself.
    private static ShipDetailInfoSingleAttr[] ActiveRows(ShipDetailInfoPanelManager panel) =>
        panel
            .GetComponentsInChildren<ShipDetailInfoSingleAttr>(includeInactive: true)
            .Where(row => row.SceneObject.ActiveSelf)
            .ToArray();
}
