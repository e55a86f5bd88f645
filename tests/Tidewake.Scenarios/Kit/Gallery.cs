/*
 * Builds one window with samples of the kit's controls, displays, lists and emblems in four tabbed
 * panes, plus a battle HUD and a confirmation dialog that start hidden. Open lays the tree out on
 * a Gallery, and while Layout runs it binds the public fields and notes in mPosed which control is
 * to look hovered, pressed and so on. Start relies on both: it fills the bound lists and then
 * calls Pose. After that only the tabs, ShowBattle and the dialog's buttons change what is
 * visible.
 */
namespace Tidewake.Scenarios;

/// <summary>Everything that the kit makes.</summary>
public class Gallery : Component
{
    /// <summary>
    /// Shared by Displays, which shows it twice, and by Question, so a change of its length changes
    /// the layout in all three places. The colour tag sits in mid-sentence and needs a text that
    /// reads such tags.
    /// </summary>
    private const string Story =
        "The convoy leaves the roads at first light. Keep the escorts between it and the <color=#FF5C4D>raiders</color>, "
        + "and bring at least three transports home.";

    /// <summary>
    /// The order is that of the columns in Controls: the captions and the cells of InEveryState
    /// both run through this array, so a state added here gets its caption and its samples
    /// together.
    /// </summary>
    private static readonly ControlState[] States =
    [
        ControlState.Normal,
        ControlState.Hovered,
        ControlState.Pressed,
        ControlState.Focused,
        ControlState.Disabled,
    ];

    /// <summary>
    /// These fields are null until Layout has run, which sets each through a Bind; code that runs
    /// while the tree is being laid out must not read them, except after the Bind in question.
    /// </summary>
    public SceneObject Confirmation = null!;
    public SceneObject Battle = null!;
    public SceneObject Sheet = null!;
    public InputField NameBox = null!;
    public Dropdown Sorting = null!;
    public ListView<GalleryItem, int> Ranking = null!;
    public ListView<GalleryItem, int> Tiles = null!;
    public ListView<GalleryItem, int> Strip = null!;
    /// <summary>
    /// In the order of the panes in Layout: 0 is Controls, 1 Displays, 2 Lists, 3 Emblems.
    /// </summary>
    public Toggle[] Panes = null!;

    /// <summary>
    /// Filled by Posed during the layout and read by Pose. A sample made of several controls has an
    /// entry for each of them, with the same state.
    /// </summary>
    private readonly List<(Selectable Control, ControlState State)> mPosed = [];

    public static Gallery Open()
    {
        SceneObject template;
        using (Dormancy.UntilBuilt())
        {
            // Layout must run on the same instance that Build is given, because its binds, its
            // click handlers and mPosed all belong to that instance.
            var gallery = new Gallery();
            template = gallery.Layout().Build(gallery);
        }
        return template.GetComponent<Gallery>()!;
    }

    protected override void Start()
    {
        // Each list gets the keys 0 to 9999. The list in Displays is not bound to a field, so it
        // gets none here.
        foreach (var list in new[] { Ranking, Tiles, Strip })
            list.SetItems(Enumerable.Range(0, 10_000));
        Ranking.MarksSelection = true;
        Pose();
    }

    /// <summary>Shows each posed control in its state again: a pane shown anew shows its controls as they are.</summary>
    public void Pose()
    {
        // Only the look is changed: the control's own State is read and combined with the posed
        // one, so a control that is really disabled, posed as hovered, is shown as both. Start
        // calls this once; whoever switches panes later has to call it again.
        foreach (var (control, state) in mPosed)
        foreach (var look in control.GetComponents<IControlLook>())
            look.Show(state | control.State);
    }

    private Node Layout()
    {
        // All but the first start hidden, which has to agree with the tab turned on below: to open
        // on another pane, change both.
        Node[] panes = [Controls(), Displays().Hidden(), Lists().Hidden(), Emblems().Hidden()];
        string[] names = ["Controls", "Displays", "Lists", "Emblems"];
        // Tabs and panes are paired by index, so names needs an entry for each pane: i = 2 makes
        // the tab "Lists", which shows Lists().
        var tabs = SideTabs(Repeat(panes.Length, i => Tab(names[i]).Shows(panes[i]))).Bind(out Panes);
        Panes[0].IsOn = true;
        // Confirmation is still null here, as Question is built further down; the lambda reads the
        // field only when the button is clicked.
        tabs.Add(
            Spacer(),
            Button("Dialog", () => Confirmation.SetActive(true)).Wide(),
            Button("Battle", ShowBattle).Wide()
        );
        // Battle and Confirmation are siblings of Sheet, not its children, so they can still be
        // shown once ShowBattle has hidden the sheet.
        return Area(
                Cover("Scenery/7"),
                Area(Backdrop(), TopBar(), Page(Split(tabs, Stack(panes).Grow()))).Bind(out Sheet),
                BattleHud().Bind(out Battle).Hidden(),
                Question().Bind(out Confirmation).Hidden()
            )
            .Overlay(0);
    }

    /// <summary>
    /// Goes one way: nothing in this class shows the sheet again, so a caller that wants it back
    /// sets both objects itself.
    /// </summary>
    private void ShowBattle()
    {
        Sheet.SetActive(false);
        Battle.SetActive(true);
    }

    private static Node TopBar() =>
        Row(
                IconButton(Glyph.ArrowLeft),
                Title("Gallery"),
                Spacer(),
                Amount("Money/silver", "1 250 400"),
                Amount("Money/gold", "3 200")
            )
            .Skinned(Skin.Panel.Square())
            .Pad(Theme.PageMargin, 0)
            .Gap(24)
            .Height(Theme.TopBarHeight)
            .Dock(Edge.Top);

    /// <summary>
    /// The caption cells grow just as the cells of InEveryState do, which keeps each caption over
    /// its column. The controls below the divider are not posed and show their own state; NameBox
    /// and Sorting are bound from there.
    /// </summary>
    private Node Controls() =>
        Panel(
                Row([.. States.Select(state => Caption(state.ToString()).Centred().Grow())]),
                InEveryState(() => Button("Cancel")),
                InEveryState(() => Button(Glyph.Anchor, "Set sail", null, Emphasis.Primary)),
                InEveryState(() => Button("Scrap", null, Emphasis.Danger)),
                InEveryState(() => Button("Details", null, Emphasis.Quiet)),
                InEveryState(() => Row(IconButton(Glyph.Cog), Chip("VII"), Chip("VIII").On()).Gap(8)),
                InEveryState(() => Tabs(Tab("Daily").On(), Tab("Weekly"))),
                InEveryState(() => Row(Checkbox(), Checkbox("Auto").On(), Radio(), Radio().On()).Gap(12)),
                InEveryState(() => Row(Switch(), Switch().On())),
                InEveryState(() => Slider().With<Slider>(slider => slider.Value = 0.6f)),
                InEveryState(() => TextBox("Fleet name")),
                Divider(),
                Row(
                    TextBox("Your name", limit: 20).Bind(out NameBox).Grow(),
                    TextBox(kind: InputKind.Password).With<InputField>(box => box.Value = "halyard").Grow(),
                    Stepper(null, Number("12"), null),
                    Dropdown(null, "By tier", "By nation", "By class", "By name").Bind(out Sorting),
                    Button(Amount("Money/gold", "1 500"))
                )
            )
            .Gap(16);

    /// <summary>
    /// Takes a function and not a node, because each state needs a sample of its own: make runs
    /// five times for a row. The spread runs the query at once and only once, so mPosed is complete
    /// when Layout returns.
    /// </summary>
    private Node InEveryState(Func<Node> make) =>
        Row([.. States.Select(state => Row(Posed(make(), state)).Centred().Grow())]);

    /// <summary>
    /// Notes the controls that the node holds at this moment; one added to it afterwards would not
    /// be posed.
    /// </summary>
    private Node Posed(Node node, ControlState state)
    {
        mPosed.AddRange(node.SceneObject.GetComponentsInChildren<Selectable>().Select(control => (control, state)));
        return node;
    }

    /// <summary>
    /// The figures are literals that agree only by hand, such as the ring filled to 0.7 and the 70
    /// written in it. The list at the end is given no items, so it shows how an empty list looks.
    /// </summary>
    private static Node Displays() =>
        Split(
            Panel(
                    Title("Stormwarden"),
                    Heading("Heavy cruiser"),
                    Paragraph(Story),
                    Caption("Laid down at Korrow Yards for " + Util.WrapHyperQuad("4 800", "gold", true)),
                    Label("Keep the escorts between the convoy and the <color=#FF5C4D>raiders</color>."),
                    Section(
                        "Survivability",
                        Field("Hit points", Number("38 400")),
                        Bar(Theme.Ally, 0.8f),
                        Field("Armour", Badge("+12%", Theme.Ally), Number("152 mm")),
                        Bar(fill: 0.45f),
                        Field("Repair cost", Amount("Money/silver", "12 800")),
                        Gauge(Theme.Amber).With<Slider>(gauge => gauge.Value = 0.2f)
                    ),
                    Flow(
                        Badge("NEW", Theme.Amber),
                        Badge("Elite", Theme.Gold),
                        Badge("-30%", Theme.Enemy),
                        KeyCap("Q"),
                        KeyCap("Space")
                    ),
                    Row(
                        Spinner(),
                        Stack(Ring(Theme.Line), Ring(Theme.Ally, fill: 0.7f), Number("70").Centred()).Size(64),
                        Ring(Theme.Amber, 0, 0.3f).Size(64)
                    )
                )
                .Grow(),
            Column(
                    Panel(
                        Grid(
                            Cell.Item,
                            ItemTile("Money/KV_buyCoin_Coin05").Add(RedDot()),
                            ItemTile("LukyDraw/2").Add(Highlight()),
                            ItemTile("EquipmentIcon/1").Add(Veil(Icon(Glyph.Lock, 48))),
                            ItemTile("ShipSkill/2").Grey()
                        ),
                        Stack(Cover("Scenery/15"), Scrim(), Heading("Northern convoy").At(Edge.BottomLeft, 16, 16))
                            .Height(176)
                    ),
                    Panel(
                        Accordion(
                            Fold("Main battery", Field("Range", Number("14.2 km"))).On(),
                            Fold("Torpedoes", Paragraph(Story))
                        )
                    ),
                    Panel(ListOf<ListView<GalleryItem, int>>(Prototype<GalleryItem>())).Grow()
                )
                .Grow()
        );

    /// <summary>
    /// Gives back the card itself, so that a caller can add a mark over the picture, as Displays
    /// does with the dot, the highlight and the lock.
    /// </summary>
    private static Node ItemTile(string icon) =>
        Card(Picture(icon).Fill(16), Number("x25").Shadowed().At(Edge.BottomRight, 8, 4));

    /// <summary>
    /// Three lists of one item type: Ranking keeps the prototype as it is, while Tiles and Strip
    /// turn it into a tile first. Each must be bound here, since Start fills them through their
    /// fields.
    /// </summary>
    private Node Lists() =>
        Column(
            Split(
                Panel(
                        Heading("Ranking"),
                        ListOf<ListView<GalleryItem, int>>(Prototype<GalleryItem>()).Bind(out Ranking)
                    )
                    .Grow(),
                Panel(GridOf<ListView<GalleryItem, int>>(Prototype<GalleryItem>(item => item.Tile())).Bind(out Tiles))
                    .Grow()
            ),
            Panel(
                ListOf<ListView<GalleryItem, int>>(Prototype<GalleryItem>(item => item.Tile()), Axis.Horizontal)
                    .Bind(out Strip)
            )
        );

    private static Node Emblems()
    {
        // Prefixes, to which a number from 0 to 12 is added, so the closing slash or "l_" matters:
        // "LadderIcon/l_" with 3 gives "LadderIcon/l_3". Ten prefixes make ten rows of 13
        // pictures.
        string[] folders =
        [
            "PackageIcon/Flag/",
            "Character/",
            "ShipSkill/",
            "PlayerskillIcon/",
            "EquipmentIcon/",
            "HonorIcon/",
            "UserLevelIcon/",
            "LadderIcon/l_",
            "PackageIcon/Resource/",
            "PaintTexture/UIPaintIcon/",
        ];
        string[] money =
        [
            "gold",
            "silver",
            "exp",
            "honor",
            "privatehonor",
            "munition",
            "coupon",
            "ladder",
            "fleetmoney",
            "premium",
        ];
        // The first row comes from the enum itself, so a glyph added to Naval appears without a
        // change here; money and folders have to be extended by hand.
        return Panel(
            Scroll(
                Column([
                    Row([.. Enum.GetValues<Naval>().Select(glyph => Icon(glyph, 64))]),
                    Row([.. money.Select(name => Icon("Money/" + name, 88))]),
                    .. folders.Select(folder => Row(Repeat(13, i => Picture(folder + i).Size(96)))),
                ])
            )
        );
    }

    /// <summary>
    /// Closing, keeping and confirming all just call Dismiss; the note and the checkbox are not
    /// read. The note has no field, only the name given to it here.
    /// </summary>
    private Node Question() =>
        Dialog(
            "Scrap this ship?",
            Dismiss,
            Paragraph(Story),
            Well(Field("You receive", Amount("Money/silver", "420 000"))),
            TextBox("Leave a note", kind: InputKind.Paragraph).Named("Note"),
            Checkbox("Do not ask again"),
            Actions(Button("Keep her", Dismiss), Button("Confirm", Dismiss, Emphasis.Primary))
        );

    /// <summary>
    /// Reads the field when called, so it can be handed to the dialog before Confirmation is bound.
    /// The dialog is hidden, not destroyed, so the Dialog button can show it again.
    /// </summary>
    private void Dismiss() => Confirmation.SetActive(false);

    /// <summary>
    /// Nothing here is live: the figures are literals and the round buttons get null for their
    /// action. Button 2 poses as reloading, with two rings and a count laid over its icon, and
    /// their fills of 0.6 and 0.4 add up to 1. The first button needs Skin.Dial to have a Selected
    /// skin, which the code asserts and does not check.
    /// </summary>
    private static Node BattleHud() =>
        Hud(
            Row(Number("640").Tint(Theme.Ally), Heading("06:42"), Number("515").Tint(Theme.Enemy))
                .Skinned(Skin.Glass)
                .Pad(24, 8)
                .Gap(32)
                .At(Edge.Top, 0, 16),
            IconButton(Glyph.Menu).Skinned(Skin.Glass).At(Edge.TopLeft, 24, 24),
            Column(Field("Stormwarden", Number("31 250")).Shadowed(), Bar(Theme.Ally, 0.8f))
                .Gap(8)
                .Width(400)
                .At(Edge.BottomLeft, 32, 32),
            Row(
                    RoundButton(112, "1", null, Icon(Naval.Turret, 64)).Skinned(Skin.Dial.Selected!),
                    RoundButton(
                        112,
                        "2",
                        null,
                        Icon(Naval.Torpedo, 64),
                        Ring(Theme.Ground.WithAlpha(0.7f), 0, 0.6f),
                        Ring(Theme.Amber, 4, 0.4f),
                        Heading("12").Centred().Shadowed()
                    ),
                    RoundButton(88, "R", null, Picture("ShipSkill/0")),
                    RoundButton(88, "T", null, Icon(Glyph.WeatherFog, 48)).Disabled()
                )
                .At(Edge.Bottom, 0, 40),
            RoundButton(176, "Space", null, Icon(Naval.Salvo, 88)).At(Edge.BottomRight, 48, 48)
        );
}
