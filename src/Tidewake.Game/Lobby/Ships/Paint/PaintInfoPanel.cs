/*
 * Shows the details of one paint. Assigning CurrentPaintInfoData stores the paint and runs
 * SetInfo, which fills the heading and the holding time and then calls SetShipInfo and
 * SetAttributes. All three read the stored paint, so it must be set before them. Layout builds the
 * nodes and binds them to the public fields, which have to be filled before a paint is assigned.
 * The bonus rows are handled by index through parallel arrays, in the order in which
 * ShipPaintPanel.BonusesOf returns the bonuses.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// A paint of the inventory: its name and icon, how long the player holds it, the ship that a special paint is made
/// for, its bonuses, and a button that previews it on the ship.
/// </summary>
public partial class PaintInfoPanel : UIComponent
{
    /// <summary>
    /// Hides an inherited member called Name, so code that holds the panel as its base type gets
    /// the other one.
    /// </summary>
    public new Text Name = null!;
    public RawImage Icon = null!;
    public SceneObject PaintPermanent = null!;
    public Text PaintTimeLeft = null!;
    public SceneObject StandardGroup = null!;
    public SceneObject UniqueGroup = null!;
    public SceneObject ShipInfoGroup = null!;
    public SceneObject NoShipGroup = null!;
    public Text ShipName = null!;
    public Text ShipLevel = null!;
    public Image ShipType = null!;
    public SceneObject ShipAllMaxLevelIcon = null!;
    public SceneObject LimitedShipIcon = null!;
    public RectTransform Attr1Root = null!;
    public RectTransform Attr2Root = null!;
    public RectTransform Attr3Root = null!;
    public RectTransform Attr4Root = null!;
    public RectTransform HornorRoot = null!;
    public RectTransform SilverRoot = null!;
    public Text Attr1NameText = null!;
    public Text Attr2NameText = null!;
    public Text Attr3NameText = null!;
    public Text Attr4NameText = null!;
    public Text HonorNameText = null!;
    public Text SilverNameText = null!;
    public Text Attr1ValueText = null!;
    public Text Attr2ValueText = null!;
    public Text Attr3ValueText = null!;
    public Text Attr4ValueText = null!;
    public Text HonorValueText = null!;
    public Text SilverValueText = null!;
    public Text EmptyPaintDesText = null!;
    public SceneObject PreviewButton = null!;

    /// <summary>
    /// The paint on show, or null before the first assignment and after null is assigned.
    /// </summary>
    private PaintInfoData? mCurrentPaintInfoData;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    /// <summary>
    /// Can only be set. Null forgets the paint without hiding the panel or clearing its texts, and
    /// the preview button then does nothing.
    /// </summary>
    public PaintInfoData? CurrentPaintInfoData
    {
        set
        {
            // Stored first, because SetInfo and the methods under it read the field.
            mCurrentPaintInfoData = value;
            if (value == null)
                return;
            SetInfo();
            // Shown only after it is filled, so the panel does not appear with the previous
            // paint's details.
            if (!SceneObject.ActiveSelf)
                SceneObject.SetActive(true);
        }
    }

    /// <summary>
    /// Needs a stored paint and would fail on null. The setter returns before this call in that
    /// case.
    /// </summary>
    public void SetInfo()
    {
        var paint = mCurrentPaintInfoData!;
        Name.Value = paint.Name;
        ResourceLoadHelper.LoadTexture(GlobalDefine.UIPAINT_ICON_PATH + paint.PaintName, Icon);
        // Null when no holding is found. Both patterns below then fail, and neither the permanent
        // mark nor a time is shown.
        var held = Player.ShipPaintRunDataManger.GetPaint(paint.Id);
        PaintPermanent.SetActive(held is { IsAlways: true });
        // A permanent holding has no countdown, and a timed one needs at least 1 left. At 0 the
        // paint shows neither mark nor time.
        var isTimed = held is { IsAlways: false, LeftTime: >= 1 };
        PaintTimeLeft.SceneObject.SetActive(isTimed);
        // The null-forgiving mark is sound because isTimed can be true only when held is not null.
        if (isTimed)
            PaintTimeLeft.Value = ShipPaintItem.TimeLeft(held!);
        SetShipInfo();
        SetAttributes();
    }

    /// <summary>
    /// Picks the ship that stands for a special paint and shows her name, tier, type and marks. It
    /// can be called again alone, as long as a paint is stored.
    /// </summary>
    public void SetShipInfo()
    {
        var paint = mCurrentPaintInfoData!;
        // A paint that lists at least one ship is special. An empty array means a standard paint.
        var isSpecial = paint.BuyShipIdArray.Length > 0;
        StandardGroup.SetActive(!isSpecial);
        UniqueGroup.SetActive(isSpecial);
        // The ship's fields keep their old values here, but they lie in the UniqueGroup that has
        // just been hidden.
        if (!isSpecial)
            return;
        var ships = Player.ShipPackage;
        // The first ship in the array's order that the player owns as a normal ship, since a
        // usable time of 0 leaves limited ones out. With [12, 30] and only 30 owned, ship 30 is
        // shown.
        var owned = paint.BuyShipIdArray.Select(id => ships.GetOwnShipData(id, 0)).FirstOrDefault(ship => ship != null);
        NoShipGroup.SetActive(owned == null);
        // With none owned the first listed ship is shown along with the notice. GetShipData makes
        // a new record if it has to, so there is a ship to describe either way.
        var ship = owned ?? ships.GetShipData(paint.BuyShipIdArray[0]);
        ShipInfoGroup.SetActive(true);
        var level = ship.CurrentLevelInfo;
        ShipName.Value = level.Name;
        // The tier comes from the first level of the design, and from the current level only if
        // there is no first one.
        ShipLevel.Value = (ship.BaseInfo?.FirstLevel ?? level).DescLevelStr;
        // Skipped without an error if the image lacks this component.
        ShipType.GetComponent<UIShipTypeImageManager>()?.Type = level.Type;
        var place = ship.BaseInfo?.TechTree;
        // A ship without a place in the tech tree counts as neither gold nor limited.
        var (isGold, isLimited) = (place is { IsGoldShip: true }, place is { IsLimitedShip: true });
        LimitedShipIcon.SetActive(isLimited);
        // A limited ship does not get the star, even when IsAllMaxLevelShip is true.
        ShipAllMaxLevelIcon.SetActive(!isLimited && ship.IsAllMaxLevelShip);
        // Gold is tested first, so a ship that is both gold and limited gets the gold colour.
        var colour =
            isGold ? GlobalDefine.COLOR_SHIPGOLD
            : isLimited ? GlobalDefine.COLOR_SHIPLIMITED
            : Color.White;
        (ShipLevel.Color, ShipType.Color) = (colour, colour);
        // An ordinary ship's name has its own colour, while her tier and type icon are white.
        ShipName.Color = isGold || isLimited ? colour : GlobalDefine.COLOR_SHIPNORMAL;
    }

    /// <summary>
    /// Fills one row for each bonus that is not 0 and hides the rest. If no row is left, a line
    /// says that the paint has no bonus.
    /// </summary>
    public void SetAttributes()
    {
        var paint = mCurrentPaintInfoData!;
        // These three arrays are read with one index, which also runs through the bonuses. A new
        // bonus needs a root, a name and a value at the same position, or the texts land in the
        // wrong rows.
        RectTransform[] roots = [Attr1Root, Attr2Root, Attr3Root, Attr4Root, HornorRoot, SilverRoot];
        Text[] names = [Attr1NameText, Attr2NameText, Attr3NameText, Attr4NameText, HonorNameText, SilverNameText];
        Text[] values =
        [
            Attr1ValueText,
            Attr2ValueText,
            Attr3ValueText,
            Attr4ValueText,
            HonorValueText,
            SilverValueText,
        ];
        // May hold at most six bonuses, as many as there are rows. A seventh would run past the
        // end of the arrays.
        var bonuses = ShipPaintPanel.BonusesOf(paint);
        var shown = 0;
        for (var i = 0; i < bonuses.Length; i++)
        {
            var (name, value, kind) = bonuses[i];
            // Paint id 0 stands for no paint, so its rows are hidden whatever the values are.
            var isShown = paint.Id >= 1 && value != 0;
            roots[i].SceneObject.SetActive(isShown);
            // A hidden row keeps its old texts, which are written again before it is next shown.
            if (!isShown)
                continue;
            shown++;
            names[i].Value = Loc.Text(name);
            if (ShipPaintPanel.BonusText(value, kind) is { } text)
                values[i].Value = text;
            // The silver row is as tall as its value, the others as their names.
            SyncRootHeight(roots[i], roots[i] == SilverRoot ? values[i] : names[i]);
        }
        // Counts rows and not bonuses: six bonuses with two values other than 0 give 2, and the
        // line stays hidden.
        EmptyPaintDesText.SceneObject.SetActive(shown == 0);
    }

    /// <summary>
    /// Changes the height and keeps the width. The text must already have its new value, because
    /// PreferredHeight is measured from it.
    /// </summary>
    public static void SyncRootHeight(RectTransform row, Text text) =>
        row.SizeDelta = row.SizeDelta with { Y = text.PreferredHeight };

    public void PreviewButtonClick()
    {
        // The button can be pressed while no paint is stored, and the click is then ignored.
        if (mCurrentPaintInfoData != null)
            ShipPaintPanel.Show(mCurrentPaintInfoData.Id, null, null, null);
    }

    // As tall as what it tells of, in a side column that is as tall as the page.
    private Node Layout() =>
        Column(
                Panel(
                        Row(
                                Picture().Size(96).Bind(out Icon),
                                Column(
                                        Heading().Bind(out Name),
                                        Row(
                                                Icon(Glyph.Infinity, 20).Tint(Theme.Ally),
                                                Caption("LOC_PAINT_OWNED").Tint(Theme.Ally)
                                            )
                                            .Gap(4)
                                            .Bind(out PaintPermanent),
                                        Caption().Tint(Theme.Sky).Bind(out PaintTimeLeft)
                                    )
                                    .Gap(4)
                                    .Grow()
                            )
                            .Gap(Theme.Gap),
                        Caption("LOC_SHIP_PAINT_TIPS_0").Tint(Theme.Quiet).Bind(out StandardGroup),
                        Column(
                                Caption("LOC_SHIP_PAINT_TIPS_1").Tint(Theme.Quiet),
                                Row(
                                        Embed<UIShipTypeImageManager>().Bind(out ShipType),
                                        TierLabel().Bind(out ShipLevel),
                                        Number().Grow().Bind(out ShipName),
                                        Icon(Glyph.Star, 24).Tint(Theme.Gold).Bind(out ShipAllMaxLevelIcon),
                                        Icon(Glyph.DiamondStone, 24).Tint(Theme.Violet).Bind(out LimitedShipIcon)
                                    )
                                    .Gap(8)
                                    .Bind(out ShipInfoGroup),
                                Caption("LOC_PAINT_NO_SHIP").Tint(Theme.Enemy).Bind(out NoShipGroup)
                            )
                            .Gap(4)
                            .Bind(out UniqueGroup),
                        Divider(),
                        Bonus(out Attr1Root, out Attr1NameText, out Attr1ValueText),
                        Bonus(out Attr2Root, out Attr2NameText, out Attr2ValueText),
                        Bonus(out Attr3Root, out Attr3NameText, out Attr3ValueText),
                        Bonus(out Attr4Root, out Attr4NameText, out Attr4ValueText),
                        Bonus(out HornorRoot, out HonorNameText, out HonorValueText),
                        Bonus(out SilverRoot, out SilverNameText, out SilverValueText),
                        Caption("LOC_PAINT_NO_BONUS").Tint(Theme.Quiet).Bind(out EmptyPaintDesText),
                        Button(Glyph.Eye, "LOC_PAINT_PREVIEW", PreviewButtonClick).Bind(out PreviewButton)
                    )
                    .Gap(8)
            )
            .Width(520);

    /// <summary>
    /// Builds one row and hands its three nodes back through the out parameters. Each call in
    /// Layout thereby fills the fields that SetAttributes reads at one index.
    /// </summary>
    private static Node Bonus(out RectTransform root, out Text name, out Text value) =>
        Row(Label().Tint(Theme.Quiet).Grow().Bind(out name), Number().Tint(Theme.Ally).Bind(out value))
            .Gap(8)
            .Bind(out root);
}
