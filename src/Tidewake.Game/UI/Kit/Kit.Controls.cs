/*
 * Builds the controls that a player presses, toggles, drags or types into, each as a Node that the
 * caller can go on chaining. Text buttons, chips and tabs share Keyface, icon buttons share
 * IconFace, and checkboxes and radios share Option; SkinOf and InkOn turn an emphasis into a plate
 * and a text colour. Controls of several parts build those first and then hand them to the toggle,
 * slider or input field that drives them. Emphasize applies the same skins and inks to a button
 * that already exists.
 */
namespace Tidewake.Game.UI;

public static partial class Kit
{
    public static Node Button(string text, Action? onClick = null, Emphasis emphasis = Emphasis.Normal) =>
        Button(Label(text), onClick, emphasis);

    /// <summary>
    /// The icon is tinted here because Keyface re-inks only texts.
    /// </summary>
    public static Node Button(Glyph glyph, string text, Action? onClick = null, Emphasis emphasis = Emphasis.Normal) =>
        Button(Row(Icon(glyph, 28).Tint(InkOn(emphasis)), Label(text)).Gap(8), onClick, emphasis);

    /// <summary>A button around any content, such as a price.</summary>
    public static Node Button(Node content, Action? onClick = null, Emphasis emphasis = Emphasis.Normal) =>
        Keyface(content, emphasis).OnClick(onClick);

    public static Node IconButton(Symbol symbol, Action? onClick = null, Emphasis emphasis = Emphasis.Normal) =>
        IconFace(symbol, emphasis).OnClick(onClick);

    public static Node CloseButton(Action? onClose) => IconButton(Glyph.Close, onClose, Emphasis.Quiet).Named("Close");

    /// <summary>Fires when pressed, and again and again while held.</summary>
    public static Node HoldButton(Symbol symbol, Action? onRepeat = null) =>
        IconFace(symbol, Emphasis.Normal)
            .AsControl(new HoldButton())
            .With<HoldButton>(button => button.OnRepeat.Bind(onRepeat));

    /// <summary>Minus, a value, plus.</summary>
    public static Node Stepper(Action? onLess, Node value, Action? onMore) =>
        Row(HoldButton(Glyph.Minus, onLess), value.Centred().Width(120), HoldButton(Glyph.Plus, onMore))
            .Named("Stepper")
            .Gap(8)
            .Snug();

    /// <summary>A round button of the battle. It is a <see cref="Engine.UI.HoldButton"/>, so it also tells of going down and up.</summary>
    /// <param name="layers">Laid over one another inside it: an icon, a ring, a count.</param>
    public static Node RoundButton(float size, string? key, Action? onClick, params Node?[] layers) =>
        Stack(layers)
            .Named("RoundButton")
            .Add(key is null ? null : KeyCap(key).At(Edge.Bottom, 0, -14))
            .Skinned(Skin.Dial)
            .Size(size)
            .AsControl(new HoldButton { IsTabStop = false })
            .OnClick(onClick);

    /// <summary>
    /// The mark appears through Option's toggle, while the changed Selected skin lights the box
    /// behind it.
    /// </summary>
    public static Node Checkbox(string text = "", Action<bool>? onChanged = null) =>
        Option("Checkbox", text, onChanged, Skin.Field with { Selected = Skin.Chosen }, Icon(Glyph.CheckBold, 24));

    /// <summary>One of several; put them in something <see cref="Node.Grouped"/>.</summary>
    public static Node Radio(string text = "", Action<bool>? onChanged = null) =>
        Option(
            "Radio",
            text,
            onChanged,
            (Skin.Field with { Selected = Skin.Chosen }).Rounded(),
            Disc(Theme.Bright, 14)
        );

    public static Node Switch(Action<bool>? onChanged = null)
    {
        // Both faces are built in full and laid over one another; the toggle shows one or the
        // other, starting with off.
        Node on = SwitchFace(true).Hidden(),
            off = SwitchFace(false);
        return Stack(off, on)
            .Named("Switch")
            .Size(80, Theme.ControlHeight)
            .OnToggle(onChanged)
            .With<Toggle>(toggle => (toggle.OnLook, toggle.OffLook) = (on.SceneObject, off.SceneObject))
            .With<ControlLook>(look => look.Parts = [on.Get<Plate>(), off.Get<Plate>()]);
    }

    /// <summary>One of a switch's two looks, for logic that swaps them itself.</summary>
    public static Node SwitchFace(bool isOn) =>
        Decor(isOn ? "On" : "Off", (isOn ? Skin.Chosen : Skin.Field).Rounded())
            .Add(Disc(isOn ? Theme.Bright : Theme.Quiet, 28).At(isOn ? Edge.Right : Edge.Left, 6))
            .Size(80, 40);

    /// <summary>A toggle that looks like a button and stays lit.</summary>
    public static Node Chip(string text, Action<bool>? onChanged = null) => Chip(Label(text), onChanged);

    /// <summary>
    /// Starts from a normal key and then overrides its name, its skin and its minimum width, so a
    /// chip with a short text may be narrower than a button's 176. These calls must stay after
    /// Keyface, which sets all three.
    /// </summary>
    public static Node Chip(Node content, Action<bool>? onChanged = null) =>
        Keyface(content, Emphasis.Normal)
            .Named("Chip")
            .Skinned(Skin.Card)
            .With<LayoutElement>(element => element.MinWidth = Theme.ControlHeight)
            .OnToggle(onChanged);

    public static Node Tab(string text, Action<bool>? onChanged = null) => Tab(Label(text), onChanged);

    /// <summary>
    /// Quiet spares a tab the 176 minimum width that Keyface gives to the other emphases.
    /// </summary>
    public static Node Tab(Node content, Action<bool>? onChanged = null) =>
        Keyface(content, Emphasis.Quiet).Named("Tab").Wide().OnToggle(onChanged);

    /// <summary>A strip of tabs of which one is on.</summary>
    public static Node Tabs(params Node?[] tabs) => Row(tabs).Named("Tabs").Skinned(Skin.Well).Pad(4).Gap(4).Grouped();

    /// <summary>The same down the side of a page.</summary>
    public static Node SideTabs(params Node?[] tabs) =>
        Panel([.. tabs.Select(tab => tab?.Align(Edge.Left))]).Named("SideTabs").Pad(8).Gap(4).Width(304).Grouped();

    /// <summary>A heading that opens and shuts what is below it.</summary>
    public static Node Fold(string title, params Node?[] children)
    {
        // Hidden at first, so a fold starts shut; the heading's toggle shows it.
        var body = Column(children).Named("Body").Pad(Theme.Gap, 8).Hidden();
        // The two chevrons are swapped by different means: "shut" is the toggle's off look, while
        // "open" is a child of the body and so comes and goes with it.
        Node shut = Icon(Glyph.ChevronDown),
            open = Icon(Glyph.ChevronUp);
        var heading = Entry(Number(title).Grow(), Stack(shut).Size(32))
            .Named("Heading")
            .Height(Theme.ControlHeight)
            .OnToggle(null)
            .Shows(body);
        // The offset of -52 lifts the open chevron out of the body's top, across the gap of 8 and
        // into the heading, where the other one was. It depends on that gap and on the heading's
        // height, so change them together.
        return Column(
                heading.With<Toggle>(toggle => toggle.OffLook = shut.SceneObject),
                body.Add(open.At(Edge.TopRight, Theme.Gap, -52))
            )
            .Named("Fold")
            .Gap(8);
    }

    /// <summary>Folds of which at most one is open.</summary>
    public static Node Accordion(params Node[] folds)
    {
        // Lets the open fold be shut again by its own heading; otherwise one would have to stay
        // open.
        var accordion = Column(folds).Named("Accordion").Gap(8).With<ToggleGroup>(group => group.AllowSwitchOff = true);
        // Each node passed in must have a Toggle to be found, as those made by Fold do.
        foreach (var fold in folds)
            fold.Get<Toggle>().Group = accordion.Get<ToggleGroup>();
        return accordion;
    }

    /// <summary>
    /// Fill and knob are children of the track, and the Slider moves them through their rects.
    /// </summary>
    public static Node Slider(Action<float>? onChanged = null, float min = 0, float max = 1, bool wholeNumbers = false)
    {
        const float Knob = 28;
        var fill = Decor("Fill", Skin.Glossy).Tint(Theme.Sky).Fill();
        var knob = Decor("Handle", Skin.Dot with { Halo = Theme.Ground.WithAlpha(0.6f), HaloSize = 6 })
            .Tint(Theme.Bright)
            .Size(Knob)
            .At(Edge.Centre);
        // Half a knob is kept free at either end, so the knob does not stick out at the extremes.
        // In a width of 240 the track is 212 long, and the knob's centre runs from 14 to 226.
        var track = Decor("Track", Skin.Track).Add(fill, knob).Fill(new Padding(Knob / 2, 23));
        var slider = new Slider
        {
            Fill = fill.Rect,
            Handle = knob.Rect,
            WholeNumbers = wholeNumbers,
            MaxValue = max,
            MinValue = min,
        };
        // Bound only after the range is set, so that setting up the slider cannot call onChanged.
        slider.OnValueChanged.Bind(onChanged);
        return Area(track)
            .Named("Slider")
            .Height(Theme.ControlHeight)
            .Stretchy()
            .AsControl(slider)
            .With<ControlLook>(look => look.Parts = [knob.Get<Plate>(), track.Get<Plate>()]);
    }

    public static Node TextBox(
        string placeholder = "",
        Action? onDone = null,
        int limit = 0,
        InputKind kind = InputKind.Line
    ) => TextBox<InputField>(placeholder, onDone, limit, kind);

    /// <summary>
    /// The type parameter lets a screen use its own kind of InputField with the same look.
    /// </summary>
    public static Node TextBox<T>(
        string placeholder = "",
        Action? onDone = null,
        int limit = 0,
        InputKind kind = InputKind.Line
    )
        where T : InputField, new()
    {
        var isTall = kind == InputKind.Paragraph;
        var caret = new Node("Caret").Attach(new Caret { Color = Theme.Sky }).Fill();
        // Undoes what Label and Paragraph set up for fixed texts: typed tags stay plain
        // characters, the letters keep their size, and a long text runs on instead of ending in
        // dots. The caret is a child of the label, so the two move together.
        var label = (isTall ? Paragraph() : Label())
            .With<Text>(text => (text.RichText, text.ShrinkToFit, text.Overflow) = (false, false, TextOverflow.Spill))
            .Add(caret)
            .Fill();
        var hint = (isTall ? Paragraph(placeholder) : Label(placeholder))
            .Named("Placeholder")
            .Tint(Theme.Quiet.WithAlpha(0.7f));
        var field = new T
        {
            Label = label.Get<Text>(),
            Caret = caret.Get<Caret>(),
            Placeholder = hint.Get<Text>(),
            CharacterLimit = limit,
            Kind = kind,
        };
        field.OnDone.Bind(onDone);
        // The inner area is clipped because the label may spill; without that, a long text would
        // be drawn across the box's edge.
        return Area(Area(label, hint).Clipped().Fill(new Padding(Theme.Gap, isTall ? 12 : 0)))
            .Named("TextBox")
            .Skinned(Skin.Field)
            .Height(isTall ? 200 : Theme.ControlHeight)
            .Stretchy()
            .AsControl(field);
    }

    /// <summary>
    /// Gives a button the look of another emphasis, for a screen that learns only as it shows which of its buttons is
    /// the one main action.
    /// </summary>
    public static void Emphasize(Button button, Emphasis emphasis)
    {
        // A button without a plate of its own still gets the new ink below.
        if (button.SceneObject.GetComponent<Plate>() is { } plate)
            plate.Skin = SkinOf(emphasis);
        // Only texts in one of the two standard inks change, so a price in gold stays gold.
        // Testing for the primary ink as well lets a button go back: from Primary to Normal its
        // dark text turns bright again. Inactive children are included, so that parts shown later
        // match.
        foreach (var text in button.SceneObject.GetComponentsInChildren<Text>(includeInactive: true))
            if (text.Color == Theme.Bright || text.Color == InkOn(Emphasis.Primary))
                text.Color = InkOn(emphasis);
        foreach (var icon in button.SceneObject.GetComponentsInChildren<IconImage>(includeInactive: true))
            if (icon.Color == Theme.Bright || icon.Color == InkOn(Emphasis.Primary))
                icon.Color = InkOn(emphasis);
    }

    /// <summary>
    /// Dark on the primary plate, bright on all others. Emphasize recognizes standard text by these
    /// two colours, so a third ink would have to be added to its tests.
    /// </summary>
    private static Color InkOn(Emphasis emphasis) => emphasis == Emphasis.Primary ? Color.Hex(0x241503) : Theme.Bright;

    /// <summary>
    /// Normal, and any emphasis not listed, gets the plain key.
    /// </summary>
    private static Skin SkinOf(Emphasis emphasis) =>
        emphasis switch
        {
            Emphasis.Primary => Skin.Primary,
            Emphasis.Danger => Skin.Danger,
            Emphasis.Green => Skin.Green,
            Emphasis.Orange => Skin.Orange,
            Emphasis.Quiet => Skin.Ghost,
            _ => Skin.Key,
        };

    /// <summary>
    /// Alters the content it is given: every text inside becomes medium weight, but only bright
    /// ones take the emphasis's ink, so a colour chosen by the caller survives. The tint must
    /// therefore be set before the content is passed in.
    /// </summary>
    private static Node Keyface(Node content, Emphasis emphasis)
    {
        foreach (var text in content.SceneObject.GetComponentsInChildren<Text>(includeInactive: true))
            (text.Font, text.Color) = (Font.Medium, text.Color == Theme.Bright ? InkOn(emphasis) : text.Color);
        // Grows with its content from a minimum of 176, which keeps short captions from making
        // tiny buttons; Quiet sets -1 in its place.
        return Row(content)
            .Named("Button")
            .Skinned(SkinOf(emphasis))
            .Pad(Theme.PanelPadding, 0)
            .Gap(8)
            .Centred()
            .Height(Theme.ControlHeight)
            .Snug()
            .With<LayoutElement>(element => element.MinWidth = emphasis == Emphasis.Quiet ? -1 : 176);
    }

    /// <summary>
    /// A square as high as the other controls. The symbol is inked directly, as there is no text
    /// for Keyface to recolour.
    /// </summary>
    private static Node IconFace(Symbol symbol, Emphasis emphasis) =>
        Stack(Icon(symbol).Tint(InkOn(emphasis)))
            .Named("IconButton")
            .Skinned(SkinOf(emphasis))
            .Size(Theme.ControlHeight);

    /// <summary>
    /// The mark starts hidden and is then shown by the toggle. The whole row is the toggle, so a
    /// click on the text counts too.
    /// </summary>
    private static Node Option(string name, string text, Action<bool>? onChanged, Skin skin, Node mark)
    {
        var box = Stack(mark.Named("Checkmark").Hidden()).Named("Background").Skinned(skin).Size(32);
        // An empty text adds no label, so the box stands alone without a gap beside it.
        return Row(box, text == "" ? null : Label(text))
            .Named(name)
            .Gap(12)
            .Height(Theme.ControlHeight)
            .OnToggle(onChanged)
            .Shows(mark)
            .With<ControlLook>(look => look.Parts = [box.Get<Plate>()]);
    }
}
