/*
 * Drives the interface kit as a player would, with layouts built for real and input fed in frame
 * by frame. Show builds a layout as a centred overlay and steps until it can be measured; Click,
 * Drag, Press and PressWith then turn into single events that go through Feed. Controls are caught
 * by Bind while the layout is built, so they can be used only after Show has returned. The nested
 * classes at the end are a list and a dialog template made for these tests.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Tests;

public partial class KitTests : EngineTest
{
    /// <summary>
    /// Fixes the screen, as the tests aim at places on it and one compares a dialog's size with it.
    /// </summary>
    public KitTests() => Screen.Resize(1920, 1080);

    [Fact]
    public void Copies_of_a_template_answer_their_own_controls()
    {
        // Makes the templates of this assembly known, so that Load finds the Counter by its path.
        BuiltInAssets.Register(typeof(KitTests).Assembly);
        var template = BuiltInAssets.Load<Counter>("Test/Counter")!;
        var (lower, upper) = (EngineObject.Instantiate(template), EngineObject.Instantiate(template));
        Step(2);
        // Dialogs that came up by themselves take a press only once they can have been seen.
        Step(1, 0.4f);

        // Both dialogs fill the same screen, and the one made last lies on top and takes the
        // press.
        Click(upper.Add);

        // A handler or field still tied to the template or to the other copy would put the pip in
        // the wrong row or in none.
        Assert.Equal((0, 1), (lower.Pips.ChildCount, upper.Pips.ChildCount));
        Assert.True(upper.Pips.GetChild(0).SceneObject.ActiveInHierarchy);
        // The prototype stays hidden, while the copy made from it is active.
        Assert.False(upper.Pip.SceneObject.ActiveInHierarchy);
        Assert.Equal(new Vector2(1920, 1080), ((RectTransform)upper.Transform).Size);
    }

    [Fact]
    public void A_group_keeps_one_toggle_on_and_reports_changes_made_by_code()
    {
        List<string> heard = [];
        Toggle[] tabs = [];
        Show(() =>
            Tabs(Tab("A", on => heard.Add($"A {on}")).On(), Tab("B", on => heard.Add($"B {on}"))).Bind(out tabs)
        );

        // Turning B on by code first turns A off, which gives the first two reports.
        tabs[1].IsOn = true;
        // B is on already; the click leaves it on and reports it once more, the third entry. That
        // A was on from the start is not reported.
        Click(tabs[1]);

        Assert.Equal(["A False", "B True", "B True"], heard);
    }

    [Fact]
    public void Enter_presses_a_button_reached_by_Tab_but_does_not_repeat_a_click()
    {
        var pressed = "";
        Button[] buttons = [];
        Show(() =>
            Row(
                    Button("A", () => pressed += "A"),
                    Button("B", () => pressed += "B").Disabled(),
                    Button("C", () => pressed += "C")
                )
                .Bind(out buttons)
        );

        // The disabled button takes the click and adds nothing.
        Click(buttons[1]);
        Click(buttons[0]);
        // The first Enter does not press A again although A was just clicked. Tab then passes over
        // the disabled B to C, and the second Enter presses C.
        Press(Key.Enter, Key.Tab, Key.Enter);

        Assert.Equal("AC", pressed);
    }

    /// <summary>
    /// A limit of 0 means none. Digits are sifted before they are counted, so 1, 2 and 3 pass and
    /// the letters between them use up no room. The ship emoji takes two chars, and with one place
    /// left it is dropped whole, not cut in half.
    /// </summary>
    [Theory]
    [InlineData(InputKind.Line, 0, "two\r\nlines", "twolines")]
    [InlineData(InputKind.Digits, 3, "a1b2c3d4", "123")]
    [InlineData(InputKind.Line, 3, "ab\U0001F6A2", "ab")]
    public void Pasted_text_keeps_to_the_kind_and_the_limit(InputKind kind, int limit, string pasted, string expected)
    {
        var box = FocusedBox(kind, limit);
        Clipboard.Text = pasted;
        PressWith(Key.LeftControl, Key.V);
        Assert.Equal(expected, box.Value);
    }

    [Fact]
    public void A_text_box_edits_its_selection_and_keeps_Enter_to_itself()
    {
        var box = FocusedBox();
        var done = 0;
        box.OnDone.AddListener(() => done++);

        Feed(InputEvent.Typed("full ahead\U0001F6A2"));
        // Removes the whole emoji, both of its chars.
        Press(Key.Backspace);
        // Selects the four letters "head", so that typing "stern" over them turns "full ahead"
        // into "full astern".
        PressWith(Key.LeftShift, Key.Left, Key.Left, Key.Left, Key.Left);
        Feed(InputEvent.Typed("stern"));
        // Only the press is fed, without a release, so that the state read below is that of the
        // frame in which Enter went down.
        Feed(InputEvent.Down(Key.Enter));

        // Enter ends the typing and is used up by the box: the page would not see it as pressed.
        Assert.Equal(("full astern", 1, false, false), (box.Value, done, Input.IsTyping, Input.WasPressed(Key.Enter)));
    }

    [Fact]
    public void An_emoji_code_in_a_text_box_is_one_picture_to_the_eye_the_caret_and_deleting()
    {
        var box = EmojiBox();
        Feed(InputEvent.Typed("ab<e5>"));

        var layout = box.Label.Layout;
        // The code takes the places 2 to 5 of the text. Its first place carries the picture's
        // whole width and the other three have none, so places in the layout still match places in
        // the value.
        var picture = layout.CellOf(2).Width;
        Assert.Equal(box.Label.FontSize * 1.15f, picture, 0.5f);
        Assert.Equal([0f, 0f, 0f], [layout.CellOf(3).Width, layout.CellOf(4).Width, layout.CellOf(5).Width]);
        Assert.Equal(box.Label.MeasureWidth("ab") + picture, box.Label.PreferredWidth, 0.01f);

        // One step to the left passes the whole code, so the "c" lands before it and not inside
        // it.
        Press(Key.Left);
        Feed(InputEvent.Typed("c"));
        // Right goes over the picture, Left comes back to its front, and Delete takes all four
        // characters.
        Press(Key.Right, Key.Left, Key.Delete);
        Assert.Equal("abc", box.Value);

        // A capital E makes a code as well and is kept as typed; Backspace then takes only the
        // last code.
        Feed(InputEvent.Typed("<E6><e5>"));
        Press(Key.Backspace);
        Assert.Equal("abc<E6>", box.Value);
        // Selects all of <E6> in one step. Were it plain text, only its last character would be
        // replaced.
        PressWith(Key.LeftShift, Key.Left);
        Feed(InputEvent.Typed("<e1>"));
        Assert.Equal("abc<e1>", box.Value);
        // <e1> is no picture: its second character still has a width, where a code's would have
        // none.
        Assert.True(box.Label.Layout.CellOf(4).Width > 0);
    }

    [Fact]
    public void A_text_box_at_its_limit_takes_an_emoji_code_whole_or_not_at_all()
    {
        // Five letters and a code of four characters fill the limit of 9 exactly.
        var box = EmojiBox(limit: 9);
        Feed(InputEvent.Typed("abcde<e7>"));
        Press(Key.Backspace);
        // "f" makes six, and the code would make ten, so it is left out whole, with no broken
        // piece of it in the value.
        Feed(InputEvent.Typed("f<e8>"));
        // Text set by code is held to the same rule as typed text.
        box.Value += "<e9>";
        Assert.Equal("abcdef", box.Value);
    }

    [Fact]
    public void A_password_is_neither_shown_nor_copied()
    {
        var box = FocusedBox(InputKind.Password);
        // The clipboard outlives a test, so it is emptied before the copy is tried.
        Clipboard.Text = "";
        Feed(InputEvent.Typed("keel"));
        // Ctrl is held over both keys: everything is selected and then copied, yet nothing reaches
        // the clipboard.
        PressWith(Key.LeftControl, Key.A, Key.C);
        Assert.Equal(("keel", "••••", ""), (box.Value, box.Label.Value, Clipboard.Text));
    }

    [Fact]
    public void A_drag_goes_to_the_scroll_view_of_its_direction_and_clicks_nothing()
    {
        ScrollView outer = null!,
            inner = null!;
        var clicks = 0;
        Show(() =>
            Scroll(
                    Column(
                        SideScroll(Row(Repeat(20, _ => Button("X", () => clicks++).Height(300)))).Bind(out inner),
                        Area().Height(2000)
                    )
                )
                .Bind(out outer)
                .Size(600, 600)
        );

        // A drag sideways over the inner strip moves that strip alone. The threshold of 50 allows
        // for the part of the 100 that goes by before the drag is taken up.
        Drag(inner.RectTransform.ScreenRect.Center, new Vector2(-100, 0));
        Assert.True(inner.Offset.X > 50 && outer.Offset.Y == 0);
        var released = inner.Offset.X;
        RunFor(3);
        // The strip runs on by its own momentum after the release.
        Assert.True(inner.Offset.X > released);

        // Y grows upwards, so this pulls the outer page down although it is at its top already.
        // Its offset goes below 0, and it springs back to 0 once let go.
        Drag(inner.RectTransform.ScreenRect.Center, new Vector2(0, -200));
        Assert.True(outer.Offset.Y < -10);
        RunFor(2);
        Assert.Equal((0, 0), (outer.Offset.Y, clicks));
    }

    // The red dot over a card's corner stands 5 above it; at the top of an upright view it was cut in half.
    [Fact]
    public void An_upright_view_shows_the_whole_red_dot_over_its_first_cards_corner()
    {
        ScrollView view = null!;
        RectTransform dot = null!;
        Show(() =>
            Scroll(Column(Stack(Area().Size(200, 100), RedDot().Bind(out dot)), Area().Height(2000)))
                .Bind(out view)
                .Size(400, 300)
        );

        var viewport = view.Viewport;
        var inset = viewport.SceneObject.GetComponent<Mask>()!.Inset;
        // The mask's top inset is negative: it moves the cut out beyond the view's edge, which
        // gives the dot its room.
        Assert.True(dot.ScreenRect.YMax <= viewport.ScreenRect.YMax - inset.Top, "the dot's top lies inside the cut");
        Assert.True(dot.ScreenRect.YMax > viewport.ScreenRect.YMax, "the dot stands above the view's edge");
    }

    [Fact]
    public void A_long_list_makes_only_the_items_in_view_and_follows_its_data()
    {
        ListView<TextItem, string> list = null!;
        Show(() =>
            ListOf<ListView<TextItem, string>>(Prototype<TextItem>(), empty: Label()).Bind(out list).Size(400, 300)
        );
        list.SetItems(Enumerable.Range(0, 10_000).Select(row => $"{row}"));

        // 0 is the foot of the list and 1 its top.
        list.Scroll.VerticalNormalizedPosition = 0;
        Step();
        Assert.Equal("9999", list.VisibleItems[^1].Caption.Value);
        // The content holds a handful of items for 10,000 rows, as the items are used again for
        // the rows in view.
        Assert.InRange(list.Scroll.Content.ChildCount, 5, 8);

        // Leaves the rows "0" and "1". The change is made on the data itself, and the list shows
        // it without another SetItems.
        list.DataSource.RemoveAll(row => row.Length > 1 || row[0] > '1');
        Assert.Equal(["0", "1"], list.VisibleItems.Select(item => item.Caption.Value));
        list.DataSource.Clear();
        Step();
        Assert.True(list.EmptyState!.ActiveSelf);
    }

    // Two cards in a wide grid stand in its middle; once a line is full, a short last one starts under its first card.
    [Fact]
    public void A_grid_centres_a_short_only_line_and_starts_a_short_last_line_under_the_first_card()
    {
        ListView<TextItem, string> grid = null!;
        Show(() =>
            GridOf<ListView<TextItem, string>>(Prototype<TextItem>().Size(100, 50), empty: Label())
                .With<ListView<TextItem, string>>(list => list.CentresShortLine = true)
                .Bind(out grid)
                .Size(1000, 300)
        );
        grid.SetItems(["a", "b"]);
        Step();
        var pair = grid.VisibleItems.Select(item => item.RectTransform.ScreenRect).ToArray();
        Assert.Equal(grid.Scroll.Viewport.ScreenRect.Center.X, (pair[0].Center.X + pair[1].Center.X) / 2, 1);

        // Ten cards fill at least one line and leave 8 and 9 for the last, so card 8 must stand
        // right under card 0.
        grid.SetItems(Enumerable.Range(0, 10).Select(row => $"{row}"));
        Step();
        var cards = grid.VisibleItems.Select(item => item.RectTransform.ScreenRect).ToArray();
        Assert.True(cards[0].X < pair[0].X - 100, "a full line spreads over the grid");
        Assert.Equal(cards[0].X, cards[8].X, 1);
    }

    // A few cards stand in the middle of the view's height; as many as run past its foot start at its top, the first
    // line in sight, as in any page that scrolls.
    [Theory]
    [InlineData(100, false)]
    [InlineData(2000, true)]
    public void A_centred_view_holds_a_short_content_in_its_middle_and_opens_a_tall_one_at_its_top(
        float below,
        bool scrolls
    )
    {
        ScrollView view = null!;
        RectTransform first = null!;
        Show(() =>
            CentredScroll(Column(Area().Size(200, 100).Bind(out first), Area().Size(200, below)))
                .Bind(out view)
                .Size(400, 600)
        );
        Step();

        var (shown, content) = (view.Viewport.ScreenRect, view.Content.ScreenRect);
        // Range is how far the content can travel, and 0 where it fits: 100 and 100 fit into 600,
        // 100 and 2000 do not.
        Assert.Equal(scrolls, view.Range.Y > 0);
        if (scrolls)
            Assert.Equal((shown.YMax, 1f), (first.ScreenRect.YMax, view.VerticalNormalizedPosition));
        else
            Assert.Equal(shown.Center.Y, content.Center.Y, 1);
    }

    // Sideways alike: a few cards stand in the middle of the view's width, and as many as run past its edge start at its
    // left, the first card in sight; a scroll that code makes in the frame in which they outgrow the view is kept.
    [Theory]
    [InlineData(100, false)]
    [InlineData(2000, false)]
    [InlineData(2000, true)]
    public void A_centred_side_view_holds_a_narrow_content_in_its_middle_and_opens_a_wide_one_at_its_left(
        float beside,
        bool isScrolledToItsEnd
    )
    {
        ScrollView view = null!;
        RectTransform first = null!,
            last = null!;
        Show(() =>
            CentredSideScroll(Row(Area().Size(100, 200).Bind(out first), Area().Size(100, 200).Bind(out last)))
                .Bind(out view)
                .Size(600, 400)
        );
        // Widened only after the view has been shown with two narrow cards, so the content
        // outgrows the view in the step that follows.
        Layouts.SetWidth(last, beside);
        // Set before that step: the move to the left edge must not undo a scroll that code has
        // just made.
        if (isScrolledToItsEnd)
            view.HorizontalNormalizedPosition = 1;
        Step();

        var shown = view.Viewport.ScreenRect;
        // The first card is 100 wide and the view 600, so the content overflows once the second is
        // wider than 500.
        Assert.Equal(beside > 500, view.Range.X > 0);
        if (view.Range.X == 0)
            Assert.Equal(shown.Center.X, view.Content.ScreenRect.Center.X, 1);
        else if (isScrolledToItsEnd)
            Assert.Equal(shown.XMax, last.ScreenRect.XMax, 1);
        else
            Assert.Equal(shown.XMin, first.ScreenRect.XMin, 1);
    }

    [Fact]
    public void Entries_of_different_lengths_follow_one_another()
    {
        Notes list = null!;
        Show(() =>
            ListOf<Notes>(Entry(Paragraph().Grow()).With<ListItem>(), empty: Label()).Bind(out list).Size(400, 800)
        );
        list.SetItems(["short", string.Join(' ', Enumerable.Repeat("rather long", 12)), "short"]);
        Step();

        var boxes = list.VisibleItems.Select(item => item.RectTransform.ScreenRect).ToArray();
        Assert.True(boxes[1].Height > 2 * boxes[0].Height);
        // Y grows upwards, so the gap runs from the long entry's lower edge to the next one's
        // upper edge. It holds only if the list measures each entry by its own text.
        Assert.Equal(list.Spacing.Y, boxes[1].YMin - boxes[2].YMax, 0.01f);
    }

    [Fact]
    public void Escape_shuts_a_drop_list_and_goes_no_further()
    {
        Dropdown box = null!;
        Show(() => Dropdown(null, "A", "B").Bind(out box));
        Click(box);
        Assert.True(box.IsOpen);

        // The list uses up the key, so a page beneath it would not shut as well.
        Feed(InputEvent.Down(Key.Escape));
        Assert.Equal((false, false), (box.IsOpen, Input.WasPressed(Key.Escape)));
    }

    /// <summary>
    /// Builds the layout inside the scope, which closes once the tree is complete; the two steps
    /// after it settle the sizes, so callers may read screen places at once.
    /// </summary>
    private void Show(Func<Node> layout)
    {
        using (Dormancy.UntilBuilt())
            Area(layout().At(Edge.Centre)).Overlay();
        Step(2);
    }

    /// <summary>
    /// The click gives the box the focus, without which typed text would not reach it.
    /// </summary>
    private InputField FocusedBox(InputKind kind = InputKind.Line, int limit = 0)
    {
        InputField box = null!;
        Show(() => TextBox(limit: limit, kind: kind).Bind(out box));
        Click(box);
        return box;
    }

    // The emoji's own art is not made for these tests: a square stands for each.
    private InputField EmojiBox(int limit = 0)
    {
        // The codes are switched on before the styles are replaced, so that the squares set here
        // are the pictures in use.
        var box = FocusedBox(limit: limit);
        EmojiCode.ShowIn(box);
        box.Label.Styles = new TextStyles
        {
            QuadSource = _ => new Sprite(Texture.Generate(8, 8, (_, _) => Color.White)),
        };
        return box;
    }

    /// <summary>
    /// Gives each event a frame of its own. What Input reports as pressed can then be read right
    /// after the call.
    /// </summary>
    private void Feed(InputEvent input)
    {
        Input.Feed(input);
        Step();
    }

    private void Press(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Feed(InputEvent.Down(key));
            Feed(InputEvent.Up(key));
        }
    }

    /// <summary>
    /// Holds the modifier down while the keys are pressed and released in turn.
    /// </summary>
    private void PressWith(Key modifier, params Key[] keys)
    {
        Feed(InputEvent.Down(modifier));
        Press(keys);
        Feed(InputEvent.Up(modifier));
    }

    private void Click(UIComponent control)
    {
        // A press lands where the pointer is, so the pointer is moved to the control's centre
        // first.
        Feed(InputEvent.Move(control.RectTransform.ScreenRect.Center, default));
        Press(Key.MouseLeft);
    }

    private void Drag(Vector2 from, Vector2 travel)
    {
        Feed(InputEvent.Move(from, default));
        Feed(InputEvent.Down(Key.MouseLeft));
        // Ten even moves, for a travel of -100 ten pixels each, so that the view sees a drag with
        // a speed and not one jump.
        for (var step = 1; step <= 10; step++)
            Feed(InputEvent.Move(from + travel * step / 10, travel / 10));
        Feed(InputEvent.Up(Key.MouseLeft));
    }

    private sealed class Notes : ListView<ListItem, string>
    {
        /// <summary>
        /// Makes the list measure the entries instead of giving all rows one height.
        /// </summary>
        protected override bool HasVariableLength => true;

        protected override void SetData(ListItem item, string data) =>
            item.GetComponentInChildren<Text>()!.Value = data;
    }

    private sealed class Counter : Component
    {
        public Button Add = null!;
        public Transform Pips = null!;
        public Image Pip = null!;

        /// <summary>
        /// The path must be the one that the test loads.
        /// </summary>
        [Template("Test/Counter")]
        private Node Layout() =>
            Dialog(
                "Count",
                null,
                Row().Bind(out Pips),
                Prototype(Disc(Theme.Sky)).Bind(out Pip),
                Button("Add", AddPip).Bind(out Add)
            );

        /// <summary>
        /// In a copy, Pip and Pips must be the copy's own; otherwise the count in the test goes
        /// wrong.
        /// </summary>
        private void AddPip() => Instantiate(Pip, Pips);
    }
}
