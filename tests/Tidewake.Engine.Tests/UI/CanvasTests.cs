/*
 * Checks canvases from layout to drawn vertices, the pointer and keyboard events they receive, and
 * the glyph atlas they draw from. The constructor puts one canvas in the scene, Add hangs
 * components below it, and Step runs the frames in which layout, meshes, draw lists and events
 * come up to date. Input fed before a step is acted on within it. Results are read from
 * rectangles, draw lists, Canvases, Atlas and EventSystem, much of it static state, so the order
 * of changing, stepping and reading matters. Clicker, Dragger and SizeCounter record what reached
 * them.
 */
namespace Tidewake.Engine.Tests;

public partial class CanvasTests : EngineTest
{
    /// <summary>
    /// The middle of a screen of 1280 by 720. A rectangle added to the canvas with no offset is
    /// centred here, which is why the pointer is sent here to meet it.
    /// </summary>
    private static readonly Vector2 Centre = new(640, 360);

    private readonly Canvas mCanvas;

    /// <summary>
    /// The test framework makes a new instance for each test, so each one starts with a canvas that
    /// has nothing below it.
    /// </summary>
    public CanvasTests() => mCanvas = RectTransform.Create("Canvas").SceneObject.AddComponent<Canvas>();

    /// <summary>
    /// Sizes follow from the resized screen at a scale of 1: the panel is 2560 - 60 by 1080 - 60,
    /// and its top right corner lies at (2530, 1050).
    /// </summary>
    [Fact]
    public void Anchored_rectangles_follow_the_screen_and_the_scaler()
    {
        mCanvas.SceneObject.AddComponent<CanvasScaler>();
        var panel = Add<Image>().RectTransform;
        panel.Stretch(new Padding(30));
        var corner = Add<Image>(panel).RectTransform;
        corner.Pivot = Vector2.One;
        corner.Place(Vector2.One, Vector2.One, Vector2.Zero, new Vector2(300, 150));

        Screen.Resize(2560, 1080);
        Step();

        Assert.Equal(new Vector2(2500, 1020), panel.Size);
        // The pivot is the rectangle's own top right corner, pinned to the panel's, so the left
        // edge is 2530 - 300 and the bottom 1050 - 150.
        Assert.Equal(new Rect(2230, 900, 300, 150), corner.ScreenRect);
        // Setting the world position must work back to the anchored one: 2500 - 2530 = -30 and
        // 1000 - 1050 = -50.
        corner.Position = new Vector3(2500, 1000, 0);
        Assert.Equal(new Vector2(-30, -50), corner.AnchoredPosition);
    }

    /// <summary>
    /// Three cells of 100 with gaps of 10 take 320 of the grid's 440. From the right, the first
    /// cell stands at 220, so the block of columns stays at the left edge and only the order within
    /// it turns round. Widened cells share what the two gaps leave: (440 - 20) / 3 = 140, and start
    /// at 0, 150 and 300.
    /// </summary>
    [Theory]
    [InlineData(false, false, new float[] { 0, 110, 220, 0 }, 100)]
    [InlineData(true, false, new float[] { 220, 110, 0, 220 }, 100)]
    [InlineData(false, true, new float[] { 0, 150, 300, 0 }, 140)]
    [InlineData(true, true, new float[] { 300, 150, 0, 300 }, 140)]
    public void A_grid_fills_its_rows_from_the_left_or_from_the_right_and_may_widen_its_cells_to_its_width(
        bool rightToLeft,
        bool widens,
        float[] lefts,
        float width
    )
    {
        var grid = Add<GridLayoutGroup>();
        (grid.FixedColumns, grid.CellSize, grid.Spacing, grid.RightToLeft) = (3, new(100, 50), new(10), rightToLeft);
        grid.Widens = widens;
        grid.RectTransform.SizeDelta = new Vector2(440, 110);
        // The fourth cell is there to wrap: it must stand where the first one does, one line
        // further on.
        var cells = Enumerable.Range(0, 4).Select(_ => Add<Image>(grid.Transform).RectTransform).ToList();
        Step();
        Assert.Equal(lefts, cells.Select(cell => cell.ScreenRect.X - grid.RectTransform.ScreenRect.X));
        Assert.All(cells, cell => Assert.Equal(new Vector2(width, 50), cell.ScreenRect.Size));
    }

    /// <summary>
    /// A cell of 100 by 50 widened to 140 keeps its ratio of two to one and becomes 70 tall. Lines
    /// are then 70 + 10 = 80 apart, and the fitter must measure two of them as 70 + 10 + 70 = 150,
    /// not by the cell size that was set.
    /// </summary>
    [Fact]
    public void A_widened_grid_that_keeps_its_cells_shape_grows_its_lines_as_tall_and_measures_them()
    {
        var grid = Add<GridLayoutGroup>();
        (grid.FixedColumns, grid.CellSize, grid.Spacing) = (3, new(100, 50), new(10));
        (grid.Widens, grid.KeepsShape) = (true, true);
        grid.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        grid.RectTransform.SizeDelta = new Vector2(440, 0);
        var cells = Enumerable.Range(0, 4).Select(_ => Add<Image>(grid.Transform).RectTransform).ToList();
        Step();
        Assert.All(cells, cell => Assert.Equal(new Vector2(140, 70), cell.ScreenRect.Size));
        Assert.Equal(80, MathF.Abs(cells[3].ScreenRect.Y - cells[0].ScreenRect.Y));
        Assert.Equal(150, grid.RectTransform.Size.Y);
    }

    /// <summary>
    /// The text has the column's 220 less 20 of padding to wrap in, so its height depends on the
    /// width given to it first.
    /// </summary>
    [Fact]
    public void A_column_wraps_its_text_grows_with_it_and_closes_gaps()
    {
        var column = Add<VerticalLayoutGroup>();
        (column.Padding, column.Spacing, column.RectTransform.SizeDelta) = (new Padding(10), 5, new Vector2(220, 0));
        column.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var label = Add<Text>(column.Transform);
        label.Value = "Hold the northern strait until dawn";
        var footer = Add<LayoutElement>(column.Transform);
        footer.PreferredHeight = 40;
        Step();
        Assert.Equal(2, label.Layout.Lines.Length);
        // Padding above and below makes 20, two lines at font size 24 come next, and 45 is the gap
        // of 5 with the footer's 40.
        Assert.Equal(20 + 2 * 24 * Font.LineHeight + 45, column.RectTransform.Size.Y, 0.01f);

        // A hidden child takes its gap with it: the padding of 20 and the footer's 40 are left,
        // without the 5.
        label.SceneObject.SetActive(false);
        Step();
        Assert.Equal(60, column.RectTransform.Size.Y);
    }

    [Fact]
    public void Rows_made_apart_and_then_put_in_a_column_are_laid_out_with_it_once()
    {
        var column = Add<VerticalLayoutGroup>();
        (column.Spacing, column.RectTransform.SizeDelta) = (10, new Vector2(200, 400));
        // Each row is first a child of the canvas and has its cell before it moves into the
        // column, so it has asked for a layout of its own by then. Moving it must not leave that
        // request to run beside the column's.
        var cells = Enumerable
            .Range(0, 5)
            .Select(_ =>
            {
                var row = Add<HorizontalLayoutGroup>();
                var cell = Add<SizeCounter>(row.Transform);
                row.Transform.SetParent(column.Transform, keepWorldPose: false);
                return cell;
            })
            .ToList();
        Step();
        // A width and a height in each pass: the column's, and the rows' own again as the column sized them.
        Assert.All(cells, cell => Assert.Equal(4, cell.Asked));
        // Y grows upwards, so later rows lie lower and the difference is taken from the first.
        // Each step is a row of 30 and a gap of 10; the column's spare height is not shared out.
        Assert.Equal(
            [0, 40, 80, 120, 160],
            cells.Select(cell => cells[0].RectTransform.ScreenRect.Y - cell.RectTransform.ScreenRect.Y)
        );
    }

    /// <summary>
    /// The column is anchored along the view's top edge, so its width follows the view's and its
    /// height does not. Its width is the view's less 20: 280 in a view of 300 and 380 in one of
    /// 400.
    /// </summary>
    [Fact]
    public void A_column_docked_at_the_top_is_laid_out_again_when_its_view_widens_but_not_when_it_grows_taller()
    {
        var view = Add<Image>().RectTransform;
        view.SizeDelta = new Vector2(300, 200);
        var column = Add<VerticalLayoutGroup>(view);
        column.RectTransform.Pivot = Vector2.UnitY;
        column.RectTransform.Place(Vector2.UnitY, Vector2.One, Vector2.Zero, new Vector2(-20, 100));
        var cell = Add<SizeCounter>(column.Transform);
        Step();
        // The count after the first layout is the mark to compare with: a taller view must leave
        // it as it is, since the column only moves with the top edge, while a wider one must raise
        // it.
        var asked = cell.Asked;

        view.SizeDelta = new Vector2(300, 500);
        Step();
        Assert.Equal((asked, 280f), (cell.Asked, column.RectTransform.Size.X));
        Assert.Equal(view.ScreenRect.YMax, column.RectTransform.ScreenRect.YMax);

        view.SizeDelta = new Vector2(400, 500);
        Step();
        Assert.Equal(380, column.RectTransform.Size.X);
        Assert.True(cell.Asked > asked);
    }

    /// <summary>
    /// Both items have a minimum of 50 and a preferred width of 100, and only the second is
    /// flexible. At 400 both get 100 and the second takes the 200 left over. At 150 the 50 above
    /// the minimums is split evenly, 25 each. At 50 neither goes below its minimum, and the row
    /// overflows.
    /// </summary>
    [Theory]
    [InlineData(400, 100, 300), InlineData(150, 75, 75), InlineData(50, 50, 50)]
    public void A_row_gives_minimum_then_preferred_then_flexible_room(float width, float first, float second)
    {
        var row = Add<HorizontalLayoutGroup>();
        row.RectTransform.SizeDelta = new Vector2(width, 50);
        LayoutElement[] items = [Add<LayoutElement>(row.Transform), Add<LayoutElement>(row.Transform)];
        foreach (var item in items)
            (item.MinWidth, item.PreferredWidth) = (50, 100);
        items[1].FlexibleWidth = 1;
        Step();
        Assert.Equal([first, second], items.Select(item => MathF.Round(item.RectTransform.Size.X)));
    }

    /// <summary>
    /// The image is 20 wide and centred at 650.3, so its left edge is at 640.3 until the canvas
    /// rounds it to 640.
    /// </summary>
    [Fact]
    public void A_pixel_perfect_canvas_puts_every_graphic_on_whole_pixels()
    {
        var image = Add<Image>();
        (image.RectTransform.AnchoredPosition, image.RectTransform.SizeDelta) = (
            new Vector2(10.3f, -4.4f),
            new(20, 20)
        );
        Step();
        var list = Assert.Single(Canvases.DrawLists);
        Assert.Equal(640.3f, list.Vertices.ToArray().Min(vertex => vertex.Position.X), 0.01f);

        // The list taken before the switch is read again after it: a canvas keeps its list and
        // fills it anew, and the change of setting alone must cause that.
        mCanvas.PixelPerfect = true;
        Step();
        Assert.All(list.Vertices.ToArray(), vertex => Assert.Equal(MathF.Round(vertex.Position.X), vertex.Position.X));
        Assert.Equal(640, list.Vertices.ToArray().Min(vertex => vertex.Position.X));
    }

    /// <summary>
    /// Half of the cells share one sprite and half have none, with labels over both, so the list
    /// mixes what is read from the atlas with what needs only white.
    /// </summary>
    [Fact]
    public void A_still_frame_draws_from_the_atlas_and_the_white_picture_alone_costs_nothing_and_a_changed_label_rebuilds_alone()
    {
        var sprite = new Sprite(Texture.Generate(16, 16, (u, v) => new Color(u, v, 0)));
        var grid = Add<GridLayoutGroup>();
        grid.FixedColumns = 5;
        for (var i = 0; i < 10; i++)
        {
            var cell = Add<Image>(grid.Transform);
            cell.Sprite = i % 2 == 0 ? sprite : null;
            Add<Text>(cell.Transform).Value = $"Cell {i}";
        }
        var label = Add<Text>();
        label.Value = "12";
        Input.Feed(InputEvent.Move(Centre, default));
        // The extra frames let glyphs and the sprite settle in the atlas and buffers reach their
        // size, so that the frame measured below has nothing left to prepare.
        Step(3);
        // In the comparison below the atlas page is sorted first because false comes before true.
        var list = Assert.Single(Canvases.DrawLists);
        // The plain cells read only the white corner, and are drawn with the white picture instead.
        Assert.Equal(
            [Atlas.FirstPage, Texture.White],
            list.Batches.ToArray()
                .Select(batch => batch.Brush.Texture)
                .Distinct()
                .OrderBy(texture => texture != Atlas.FirstPage)
        );

        // The allocation count is read last, so that reading the other two is not counted in the
        // frame's cost. The counter belongs to the current thread and does not see what other
        // threads allocate.
        var (built, version, allocated) = (Canvases.MeshesBuilt, list.Version, GC.GetAllocatedBytesForCurrentThread());
        FrameLoop.Step(FrameSeconds);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.Equal((built, version), (Canvases.MeshesBuilt, list.Version));

        // The label was added to the canvas last and is drawn last, so the final vertex is its
        // own. A move shifts that vertex by 7 without building a mesh; only the new text builds
        // one, and only the label's.
        var before = list.Vertices[^1].Position;
        label.RectTransform.AnchoredPosition += new Vector2(7, 0);
        Step();
        Assert.Equal((built, before.X + 7), (Canvases.MeshesBuilt, list.Vertices[^1].Position.X));
        label.Value = "345";
        Step();
        Assert.Equal(built + 1, Canvases.MeshesBuilt);
    }

    /// <summary>
    /// Compares the bytes allocated by two labels showing the same text for the first time, where
    /// one had its room reserved beforehand. The warm-up label pays for what both share, so the
    /// difference is down to each label's own buffers.
    /// </summary>
    [Fact]
    public void A_label_given_room_lays_out_and_draws_its_first_text_in_it_where_another_takes_new_memory()
    {
        const string Line = "<color=#ff5c4d>Gallant Osprey</color> sank Quiet Heron";
        // The glyphs go into the atlas, and the canvas takes room for three such lines, before anything is counted.
        var first = Add<Text>();
        first.SceneObject.AddComponent<Outline>();
        first.Value = Line + Line + Line;
        Step();
        first.Value = Line;
        Step();
        var (kept, plain) = (Add<Text>(), Add<Text>());
        // An outline draws the text five times, and the room taken counts those copies too.
        kept.SceneObject.AddComponent<Outline>();
        plain.SceneObject.AddComponent<Outline>();
        kept.ReserveRoom(Line.Length, Line.Length);
        // The labels and their outlines go through a frame while still without text, so that the
        // cost of adding them is not measured either.
        Step();

        // What is left is the canvas's own for a graphic whose shape changed, a few hundred bytes, alike for both.
        var (inRoom, anew) = (BytesToShow(kept), BytesToShow(plain));
        Assert.True(inRoom < 512 && anew > 10_000, $"{inRoom} B in the room taken, {anew} B without");

        // Counts the assignment and the frame after it together, because the frame is where the
        // text is laid out and meshed.
        static long BytesToShow(Text label)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            label.Value = Line;
            FrameLoop.Step(FrameSeconds);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>
    /// Plays the part of a device that holds a copy of the list and is told only what changed.
    /// After each change the copy, patched from those reports, must equal the list, and the list
    /// must equal one drawn from nothing.
    /// </summary>
    [Fact]
    public void A_list_put_together_again_from_a_change_in_its_middle_is_the_list_of_a_fresh_canvas_and_its_changed_parts_bring_a_copy_up_to_date()
    {
        var sprite = new Sprite(Texture.Generate(8, 8, (u, v) => new Color(u, v, 1)));
        var column = Add<VerticalLayoutGroup>().Transform;
        var items = Enumerable.Range(0, 6).Select(_ => Add<Image>(column)).ToList();
        var labels = items.Select(item => Add<Text>(item.Transform)).ToList();
        labels.ForEach(label => label.Value = "Ahoy");
        Step();
        var kept = mCanvas.Layer.DrawList;
        // What a device holds: the lists from where they were put together anew, and the vertices changed in place.
        var (copy, indices) = (kept.Vertices.ToArray(), kept.Indices.ToArray());
        // Taking the reports empties them. Without these two calls the first round would also be
        // told of the building of the list, and could pass without its own change being reported.
        kept.TakeChangedVertices();
        kept.TakeRepackedFrom();
        // The changes run in order on the same tree, each on top of those before it. The items
        // destroyed at the end are used by earlier changes, so that one has to stay last.
        Action[] changes =
        [
            () => labels[2].Value = "Ahoy there, captain",
            () => items[3].Sprite = sprite,
            () => items[1].SceneObject.SetActive(false),
            () => Add<Image>(column).Transform.SiblingIndex = 2,
            () => Add<Text>(column).Value = "Last",
            () => items[4].Tint = Color.Clear,
            () => labels[0].Value = "",
            () => labels[3].RectTransform.AnchoredPosition += new Vector2(7.25f, -3.5f),
            () => column.LocalPosition += new Vector3(-12.5f, 40.75f, 0),
            () => labels[3].RectTransform.LocalScale = new Vector3(2, 2, 1),
            () => labels[3].RectTransform.AnchoredPosition += new Vector2(-1.5f, 9),
            () => labels[5].RectTransform.Rotate(new Vector3(0, 0, 30)),
            () => (labels[2].Tint, labels[2].RectTransform.AnchoredPosition) = (Color.Red, new Vector2(3, 4)),
            () => (labels[2].Value, labels[2].RectTransform.AnchoredPosition) = ("Aye", new Vector2(-3, 4)),
            () => items.Skip(4).ToList().ForEach(item => EngineObject.Destroy(item.SceneObject)),
        ];
        foreach (var change in changes)
        {
            change();
            Step();
            var changed = kept.TakeChangedVertices().ToArray();
            // Gives the vertex and the index from which the list was put together anew. When
            // nothing was, the number is int.MaxValue, so both are cut to the lists' lengths
            // before they serve as bounds.
            var (fromVertex, fromIndex) = kept.TakeRepackedFrom();
            (fromVertex, fromIndex) = (
                Math.Min(fromVertex, kept.Vertices.Length),
                Math.Min(fromIndex, kept.Indices.Length)
            );
            // Runs changed in place count only up to the point where the list was packed anew, as
            // all from there on is copied below. With a run from 10 to 30 and repacking from 20,
            // ten vertices are copied here; a run beyond 20 gives a negative length, which becomes
            // zero.
            foreach (var (first, end) in changed)
                kept.Vertices.Slice(first, Math.Max(0, Math.Min(end, fromVertex) - first)).CopyTo(copy.AsSpan(first));
            // Keeps the head and takes the whole tail from the list, which also lets the copy grow
            // or shrink with it. When nothing was repacked the tail is empty and the copy keeps
            // its length.
            copy = [.. copy.AsSpan(0, fromVertex), .. kept.Vertices[fromVertex..]];
            indices = [.. indices.AsSpan(0, fromIndex), .. kept.Indices[fromIndex..]];
            Assert.Equal(kept.Vertices.ToArray(), copy);
            Assert.Equal(kept.Indices.ToArray(), indices);
            // The copy could match a list that is itself wrong, so the list is also held against a
            // canvas drawn from scratch.
            AssertDrawnAsFresh(kept);
        }
    }

    /// <summary>
    /// Frames may skip subtrees in which nothing changed. Each change here is made somewhere below
    /// or beside such subtrees, and a skip that misses it shows up as a difference from a fresh
    /// canvas.
    /// </summary>
    [Fact]
    public void A_walk_that_passes_over_unchanged_subtrees_draws_every_kind_of_change_below_them_as_a_fresh_canvas()
    {
        // The tree gives changes different ways to reach a graphic: through a group's alpha, a
        // mask around nested images, a plain object with no graphic between two images, and a blur
        // that stands by itself.
        var panel = Add<Image>();
        var group = panel.SceneObject.AddComponent<CanvasGroup>();
        var row = Add<Image>(panel.Transform);
        var label = Add<Text>(row.Transform);
        label.Value = "Ahoy";
        var other = Add<Text>(row.Transform);
        other.Value = "Aye";
        var window = Add<Image>(panel.Transform);
        window.RectTransform.Stretch(new Padding(10));
        var mask = window.SceneObject.AddComponent<Mask>();
        var inner = Add<Image>(window.Transform);
        inner.RectTransform.SizeDelta = new Vector2(300, 40);
        var deep = Add<Image>(inner.Transform);
        deep.RectTransform.AnchoredPosition = new Vector2(40, 0);
        var side = Add<Image>();
        side.RectTransform.AnchoredPosition = new Vector2(-300, 100);
        var plain = new SceneObject("Plain").Transform;
        plain.SetParent(side.Transform, keepWorldPose: false);
        var underPlain = Add<Image>(plain);
        var far = Add<Image>(side.Transform);
        var glass = Add<BlurImage>();
        glass.RectTransform.AnchoredPosition = new Vector2(300, -100);
        Step(2);
        // This one list is held through all the changes, including the spell with the canvas
        // switched off, so the canvas has to go on drawing into the same object.
        var kept = mCanvas.Layer.DrawList;

        // These also build on one another: the far image is moved under the inner one before it is
        // destroyed, and the inner one is switched on again before it is copied. Moving a line can
        // change what later ones test.
        Action[] changes =
        [
            () => deep.Tint = Color.Red,
            () => group.Alpha = 0.5f,
            () => mask.Inset = new Padding(30),
            () => mask.ShowsGraphic = false,
            () => inner.Maskable = false,
            () => glass.Radius = 4,
            () => plain.LocalPosition += new Vector3(5, 7, 0),
            () => underPlain.Tint = Color.Green,
            () => deep.SceneObject.SetActive(false),
            () => deep.SceneObject.SetActive(true),
            () => far.Transform.SetParent(inner.Transform, keepWorldPose: false),
            () => label.Transform.SetAsLastSibling(),
            () => inner.Enabled = false,
            () => inner.Enabled = true,
            () => glass.SceneObject.AddComponent<Mask>(),
            () => panel.RectTransform.SizeDelta = new Vector2(500, 300),
            () => deep.RectTransform.AnchoredPosition += new Vector2(0, 3),
            () => other.Value = "Aye aye",
            () => group.IgnoreParentGroups = true,
            () => row.SceneObject.AddComponent(new Canvas { OverrideSorting = true, SortingOrder = 2 }),
            () => EngineObject.Destroy(far.SceneObject),
            // What a change reaches without a setting of its own: the mask's picture through its image, a copy beside
            // its original, a parent's scale, a change while the canvas is off, the screen.
            () => window.Sprite = new Sprite(Texture.Generate(8, 8, (u, v) => new Color(1, 1, 1, u * v))),
            () => EngineObject.Instantiate(inner, window.Transform),
            () => panel.Transform.LocalScale = new Vector3(0.8f, 0.9f, 1),
            () =>
            {
                // A frame passes with the canvas off before the tint changes, so the change falls
                // at a time when no walk of this canvas could note it. It must still show once the
                // canvas is on again.
                mCanvas.Enabled = false;
                Step();
                deep.Tint = Color.Blue;
                mCanvas.Enabled = true;
            },
            () => Screen.Resize(1600, 900),
        ];
        foreach (var change in changes)
        {
            // A walk that enters every object, so that the walk after the change passes over what stands beside it
            // and below it, as in a frame after one in which all of it moved; the walk after that, with nothing
            // changed, passes over the whole tree.
            foreach (var graphic in mCanvas.GetComponentsInChildren<Graphic>(includeInactive: true))
                graphic.Tint = graphic.Tint;
            Step();
            change();
            Step();
            AssertDrawnAsFresh(kept);
            // A second frame with no change of its own must leave the result alone; a skipped
            // subtree that lost its vertices would show only here.
            Step();
            AssertDrawnAsFresh(kept);
        }
    }

    // What was drawn into the kept list, changes and all, is what a copy of the canvas draws from scratch.
    private void AssertDrawnAsFresh(CanvasDrawList kept)
    {
        // Copies the canvas as it now stands, so the copy has the same settings but has never been
        // drawn. Vertices are compared without tolerance: those shifted in place must come out
        // exactly as those built at their final position.
        var fresh = EngineObject.Instantiate(mCanvas);
        Step();
        var built = fresh.Layer.DrawList;
        Assert.Equal(built.Vertices.ToArray(), kept.Vertices.ToArray());
        Assert.Equal(built.Indices.ToArray(), kept.Indices.ToArray());
        Assert.Equal(built.Batches.ToArray(), kept.Batches.ToArray());
        // The copy must go after each comparison, or copies would pile up on the screen from one
        // change to the next.
        EngineObject.Destroy(fresh.SceneObject);
    }

    /// <summary>
    /// The button is hit through the group above it, and nothing lies behind. Once the group lets
    /// the pointer through, its children do so too, and the hit test finds nothing.
    /// </summary>
    [Fact]
    public void A_group_that_stops_letting_the_pointer_through_is_hit_as_such_after_walks_that_passed_over_it()
    {
        var group = Add<Image>().SceneObject.AddComponent<CanvasGroup>();
        var button = Add<Image>(group.Transform);
        // More than one frame, so that the later ones have no change to look for and may pass over
        // the group before its setting is turned.
        Step(3);
        Assert.Same(button, EventSystem.HitTest(Centre));

        group.BlocksRaycasts = false;
        Step();
        Assert.Null(EventSystem.HitTest(Centre));
    }

    /// <summary>
    /// Changing a tint keeps the number of vertices, so labels can be rewritten where they stand.
    /// Neighbours should come as one run, and distant ones should not drag along the unchanged
    /// labels between them.
    /// </summary>
    [Fact]
    public void Graphics_changed_in_place_far_apart_on_a_list_are_taken_as_runs_of_their_own()
    {
        var column = Add<VerticalLayoutGroup>().Transform;
        var labels = Enumerable.Range(0, 40).Select(_ => Add<Text>(column)).ToList();
        labels.ForEach(label => label.Value = "Ahoy there, captain");
        Step();
        var kept = mCanvas.Layer.DrawList;
        kept.TakeChangedVertices();
        kept.TakeRepackedFrom();
        var copy = kept.Vertices.ToArray();

        (labels[1].Tint, labels[2].Tint, labels[38].Tint) = (Color.Red, Color.Green, Color.Blue);
        Step();
        var runs = kept.TakeChangedVertices().ToArray();
        // The largest number says that no part of the list was put together anew, so the runs
        // alone must bring the copy up to date.
        Assert.Equal(int.MaxValue, kept.TakeRepackedFrom().Vertices);
        foreach (var (first, end) in runs)
            kept.Vertices[first..end].CopyTo(copy.AsSpan(first));
        Assert.Equal(kept.Vertices.ToArray(), copy);
        // All labels hold the same text, so one length serves for all. At 10 vertices each, labels
        // 1 and 2 join into the run from 10 to 30, and label 38 is the run from 380 to 390.
        var label = labels[0].Geometry.Vertices.Length;
        Assert.Equal([(label, 3 * label), (38 * label, 39 * label)], runs);
        // The first call took the runs, so a second one finds none.
        Assert.True(kept.TakeChangedVertices().IsEmpty);
    }

    /// <summary>
    /// Two savings are checked: a mesh built again with the same result is not reported as changed,
    /// and a fully clear graphic adds nothing to the list while it still takes the pointer.
    /// </summary>
    [Fact]
    public void A_graphic_rebuilt_to_the_same_vertices_sends_none_and_one_with_no_alpha_is_left_off_the_list_but_hit()
    {
        var label = Add<Text>();
        label.Value = "Ahoy";
        var area = Add<Image>();
        area.RectTransform.SizeDelta = new Vector2(300, 40);
        area.Color = Color.Clear;
        Step();
        var list = mCanvas.Layer.DrawList;
        Assert.Equal(label.Geometry.Vertices.ToArray(), list.Vertices.ToArray());
        // The point is 140 to the right of the centre, within the clear area's half width of 150.
        Assert.Same(area, EventSystem.HitTest(Centre + new Vector2(140, 0)));
        list.TakeChangedVertices();
        list.TakeRepackedFrom();

        var (built, version) = (Canvases.MeshesBuilt, list.Version);
        // Marked dirty, the label is meshed again, which the count shows. The move and its way
        // back cancel out exactly from zero, so the position that is drawn is the old one and the
        // list's version must stay.
        label.SetVerticesDirty();
        label.RectTransform.AnchoredPosition += new Vector2(0.001f, 0);
        label.RectTransform.AnchoredPosition -= new Vector2(0.001f, 0);
        Step();
        Assert.Equal((built + 1, version), (Canvases.MeshesBuilt, list.Version));
        Assert.True(list.TakeChangedVertices().IsEmpty);

        area.Color = Color.White.WithAlpha(0.5f);
        Step();
        // With some alpha the area joins the list as one quad of four vertices.
        Assert.Equal(label.Geometry.Vertices.Length + 4, list.Vertices.Length);
    }

    /// <summary>
    /// The raised image comes first among its siblings, so without its canvas's sorting order of 1
    /// the masked one, added later, would lie over it.
    /// </summary>
    [Fact]
    public void The_pointer_hits_by_sort_order_and_not_through_masks_or_open_groups()
    {
        var raised = Add<Image>();
        var canvas = raised.SceneObject.AddComponent(new Canvas { OverrideSorting = true, SortingOrder = 1 });
        var mask = Add<Mask>();
        var wide = Add<Image>(mask.Transform);
        wide.RectTransform.SizeDelta = new Vector2(400, 100);
        Step();
        Assert.Same(raised, EventSystem.HitTest(Centre));
        // The wide image reaches 200 to each side, but its mask only 50, so 100 to the right of
        // the centre there is nothing to hit.
        Assert.Null(EventSystem.HitTest(Centre + new Vector2(100, 0)));

        // The group opens only the raised image. The pointer then falls through to what is under
        // it, where the centre lies inside the mask.
        canvas.SceneObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        Step();
        Assert.Same(wide, EventSystem.HitTest(Centre));
    }

    /// <summary>
    /// The opening reaches from -50 to 50 in height. The near image spans -80 to -40 and crosses
    /// its edge, the one called edge spans 65 to 105 and misses it by 15, and the far one spans
    /// -220 to -180 and misses it by 130, more than its own height of 40.
    /// </summary>
    [Fact]
    public void A_graphic_far_outside_its_mask_is_meshed_only_as_it_comes_near_and_then_shows_as_before()
    {
        var mask = Add<Mask>();
        mask.RectTransform.SizeDelta = new Vector2(400, 100);
        var near = Add<Image>(mask.Transform);
        near.RectTransform.SizeDelta = new Vector2(400, 40);
        near.RectTransform.AnchoredPosition = new Vector2(0, -60);
        var edge = Add<Image>(mask.Transform);
        edge.RectTransform.SizeDelta = new Vector2(400, 40);
        edge.RectTransform.AnchoredPosition = new Vector2(0, 85);
        var far = Add<Image>(mask.Transform);
        far.RectTransform.SizeDelta = new Vector2(400, 40);
        far.RectTransform.AnchoredPosition = new Vector2(0, -200);
        Step();
        var list = mCanvas.Layer.DrawList;
        Assert.False(far.Geometry.HasTriangles);
        // Within its own height of the opening: meshed, for a shadow or a word that could run into it.
        Assert.True(edge.Geometry.HasTriangles);
        // The near one, across the edge, is drawn as much as shows.
        Assert.Equal(4, list.Vertices.Length);

        // Brought to the middle, only the far image needs a mesh, and its quad takes the list from
        // four vertices to eight. It must also be hit there, though it had no mesh a frame before.
        var built = Canvases.MeshesBuilt;
        far.RectTransform.AnchoredPosition = Vector2.Zero;
        Step();
        Assert.Equal(built + 1, Canvases.MeshesBuilt);
        Assert.Equal(8, list.Vertices.Length);
        Assert.Same(far, EventSystem.HitTest(Centre));
    }

    /// <summary>
    /// The image is 100 wide and centred at 840, so its left edge is at 790. The drawn vertex and
    /// the hit test have to agree on that through the camera: 792 is inside and 788 is not.
    /// </summary>
    [Fact]
    public void A_camera_canvas_is_drawn_and_hit_at_the_same_pixels()
    {
        (mCanvas.Mode, mCanvas.Camera) = (CanvasMode.Camera, new SceneObject("Camera").AddComponent<Camera>());
        var image = Add<Image>();
        image.RectTransform.AnchoredPosition = new Vector2(200, 100);
        Step();
        Assert.Equal(790, Canvases.DrawLists[0].Vertices[0].Position.X, 0.01f);
        Assert.Same(image, EventSystem.HitTest(new Vector2(792, 460)));
        Assert.Null(EventSystem.HitTest(new Vector2(788, 460)));
    }

    /// <summary>
    /// The pointer moves by the given amount on both axes, about 3 pixels in one case and 42 in the
    /// other. A parent that takes the drag costs the button its click, but not its release.
    /// </summary>
    [Theory]
    [InlineData(2, "enter down up click"), InlineData(30, "enter down up")]
    public void A_press_is_a_click_unless_a_parent_takes_it_as_a_drag(float moved, string expected)
    {
        var list = Add<Dragger>();
        var button = Add<Image>(list.Transform).SceneObject.AddComponent<Clicker>();
        Step();
        // The whole press is fed before a single step, so the events must be handled one by one in
        // the order they came, not as the state at the frame's end.
        foreach (
            var input in new[]
            {
                InputEvent.Move(Centre, default),
                InputEvent.Down(Key.MouseLeft),
                InputEvent.Move(Centre + new Vector2(moved), default),
                InputEvent.Up(Key.MouseLeft),
            }
        )
            Input.Feed(input);
        Step();
        Assert.Equal(expected, string.Join(' ', button.Events));
        Assert.Equal(moved > 10, list.WasDragged);
    }

    /// <summary>
    /// Presses are held for 0.35 s: those after 0.02 and 0.2 s are dropped, the one after 0.5 s
    /// goes through. The hold covers keys as well as the pointer's button, but the pointer still
    /// enters what it lies over.
    /// </summary>
    [Theory]
    [InlineData(0.02f, "enter", false), InlineData(0.2f, "enter", false), InlineData(0.5f, "enter down up click", true)]
    public void A_press_made_before_a_box_that_came_up_could_be_seen_goes_nowhere(
        float waited,
        string expected,
        bool isKeySeen
    )
    {
        var button = Add<Image>().SceneObject.AddComponent<Clicker>();
        Input.Feed(InputEvent.Move(Centre, default));
        Step();
        // The box comes up in this frame; it is first seen as the next begins.
        EventSystem.HoldPresses(0.35f);
        Step();
        Assert.True(EventSystem.ArePressesHeld);
        // One frame of the given length, which takes the place of the time the player had to see
        // the box.
        Step(1, waited);
        Input.Feed(InputEvent.Down(Key.MouseLeft));
        Input.Feed(InputEvent.Down(Key.Escape));
        Step();
        // Read before the next step, because a key counts as pressed only in the frame that took
        // it.
        var isKeyPressed = Input.WasPressed(Key.Escape);
        Input.Feed(InputEvent.Up(Key.MouseLeft));
        Input.Feed(InputEvent.Up(Key.Escape));
        Step();
        Assert.Equal(expected, string.Join(' ', button.Events));
        Assert.Equal(isKeySeen, isKeyPressed);
    }

    /// <summary>
    /// Within the hold the press calls the given action, which hides the box, and then goes on to
    /// the button that lay under it. After the hold the box stays and takes the press itself.
    /// </summary>
    [Theory]
    [InlineData(0.02f, false, "down up click", ""), InlineData(0.5f, true, "", "down up click")]
    public void A_box_that_gives_way_is_taken_back_by_a_press_made_before_it_could_be_seen_which_reaches_what_lay_under_it(
        float waited,
        bool isBoxLeft,
        string underneath,
        string onTheBox
    )
    {
        var button = Add<Image>().SceneObject.AddComponent<Clicker>();
        Input.Feed(InputEvent.Move(Centre, default));
        Step();
        var box = Add<Image>().SceneObject.AddComponent<Clicker>();
        EventSystem.HoldPresses(0.35f);
        EventSystem.GiveWayToHeldPress(() => box.SceneObject.SetActive(false));
        Step();
        // Both lists are emptied once the box is up, so that only what the press brings is
        // compared.
        button.Events.Clear();
        box.Events.Clear();
        Step(1, waited);
        Input.Feed(InputEvent.Down(Key.MouseLeft));
        // The press and the release fall in separate frames. The box is gone by the second, and
        // the release must still reach the object that took the press for it to count as a click.
        Step();
        Input.Feed(InputEvent.Up(Key.MouseLeft));
        Step();
        Assert.Equal(isBoxLeft, box.SceneObject.ActiveSelf);
        // Whether the pointer enters an object again as the box goes is not what is tested, so
        // that event is left out.
        Assert.Equal(underneath, string.Join(' ', button.Events.Where(e => e != "enter")));
        Assert.Equal(onTheBox, string.Join(' ', box.Events.Where(e => e != "enter")));
    }

    [Theory]
    [InlineData(false, 1), InlineData(true, 0)]
    public void Enter_presses_the_control_with_the_keyboard_focus_only_while_nothing_covers_it(
        bool isCovered,
        int presses
    )
    {
        var button = Add<Image>().SceneObject.AddComponent<Button>();
        var pressed = 0;
        button.OnClick.AddListener(() => pressed++);
        Step();
        // With a single control on the canvas, the first Tab gives it the focus.
        Press(Key.Tab);
        Assert.Equal(button.SceneObject, EventSystem.Selected);
        // A veil or a box that comes over the focused control takes the keyboard from it as it takes the pointer.
        if (isCovered)
            Add<Image>().RectTransform.Stretch();
        Step();
        Press(Key.Enter);
        Assert.Equal(presses, pressed);

        // The key goes down and up before one step, so a press shorter than a frame must count
        // too.
        void Press(Key key)
        {
            Input.Feed(InputEvent.Down(key));
            Input.Feed(InputEvent.Up(key));
            Step();
        }
    }

    /// <summary>
    /// A static reference to a destroyed object would keep it in memory. The weak reference shows
    /// whether the collector could take it, which a null selection alone would not prove.
    /// </summary>
    [Fact]
    public void A_selected_object_that_is_destroyed_is_let_go()
    {
        var gone = SelectAndDestroy();
        Step();
        Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.Null(EventSystem.Selected);
        Assert.False(gone.IsAlive);
    }

    /// <summary>
    /// Kept from being inlined so that the button lives only in this method's own frame. Inlined,
    /// the test itself could hold it on the stack, and the collector would not take it.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference SelectAndDestroy()
    {
        var button = Add<Image>().SceneObject;
        EventSystem.Select(button);
        EngineObject.Destroy(button);
        return new WeakReference(button);
    }

    /// <summary>
    /// The same check as for the selection, for what the event system remembers of a pointer: the
    /// object it is over, the one it pressed and the one it clicked.
    /// </summary>
    [Fact]
    public void A_pressed_and_hovered_object_that_is_destroyed_is_let_go()
    {
        var gone = PressAndDestroy();
        Step();
        Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.Null(EventSystem.Hovered);
        Assert.False(gone.IsAlive);
    }

    /// <summary>Clicked, then pressed again and left under the pointer, as a battle's button is when the battle ends.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference PressAndDestroy()
    {
        var button = Add<Image>().SceneObject;
        button.AddComponent<Clicker>();
        Step();
        foreach (var input in new[] { InputEvent.Move(Centre, default), InputEvent.Down(Key.MouseLeft) })
            Input.Feed(input);
        Input.Feed(InputEvent.Up(Key.MouseLeft));
        Step();
        // This press is not released, so the object is destroyed while it is both hovered and
        // pressed.
        Input.Feed(InputEvent.Down(Key.MouseLeft));
        Step();
        Assert.Equal(button, EventSystem.Hovered);
        EngineObject.Destroy(button);
        return new WeakReference(button);
    }

    /// <summary>
    /// The wheel turns once over the Dragger, which takes scrolling, and once near the screen's
    /// corner, where there is nothing. One pinch is expected, from the second turn; a notch of -1
    /// gives it a positive size.
    /// </summary>
    [Fact]
    public void The_wheel_is_a_pinch_only_where_nothing_scrolls()
    {
        Add<Image>().SceneObject.AddComponent<Dragger>();
        var pinches = new List<float>();
        Gestures.PinchedIn += gesture => pinches.Add(gesture.PinchDelta);
        Step();
        foreach (var point in new[] { Centre, Vector2.One })
        {
            Input.Feed(InputEvent.Move(point, default));
            Input.Feed(InputEvent.Wheel(new Vector2(0, -1)));
        }
        Step();
        Assert.Equal([Gestures.PinchPixelsPerNotch], pinches);
    }

    /// <summary>
    /// The picture is clear within 0.9 of its half width, about 64% of its area, so a mesh that
    /// leaves out all of it still covers some 36%. The limits leave room for a coarser cut, and
    /// more where mipmaps are read, since their texels blend in neighbours from further off.
    /// </summary>
    [Theory]
    [InlineData(false, 16, 0.5f), InlineData(true, 16, 1), InlineData(true, 128, 0.7f), InlineData(true, 512, 0.5f)]
    public void A_picture_with_a_clear_middle_leaves_out_only_pixels_that_blend_nothing(
        bool hasMipmaps,
        int shownAt,
        float mostCovered
    )
    {
        const int Size = 128;
        var vignette = Texture.Generate(Size, Size, (u, v) =>
            Color.White.WithAlpha(new Vector2(2 * u - 1, 2 * v - 1).Length() > 0.9f ? 1 : 0)
        );
        vignette.HasMipmaps = hasMipmaps;
        var picture = Add<RawImage>();
        (picture.Texture, picture.RectTransform.SizeDelta) = (vignette, new Vector2(shownAt, shownAt));
        var mesh = new MeshBuilder();
        // The mesh is built directly, without a frame, so what is measured is the picture's own
        // triangles before any canvas clips or joins them.
        picture.BuildMesh(mesh);

        // Far smaller on the screen than in the texture, its mipmaps are read, and it stays whole.
        var triangles = Enumerable
            .Range(0, mesh.Indices.Length / 3)
            .Select(i =>
                (
                    mesh.Vertices[mesh.Indices[3 * i]],
                    mesh.Vertices[mesh.Indices[3 * i + 1]],
                    mesh.Vertices[mesh.Indices[3 * i + 2]]
                )
            )
            .ToList();
        var covered = triangles.Sum(triangle =>
        {
            var (ab, ac) = (
                (triangle.Item2.Position - triangle.Item1.Position).AsVector2(),
                (triangle.Item3.Position - triangle.Item1.Position).AsVector2()
            );
            // Half the cross product of two sides is a triangle's area, and the absolute value
            // makes its winding irrelevant.
            return MathF.Abs(ab.X * ac.Y - ab.Y * ac.X) / 2;
        });
        // The lower limit catches a mesh that is empty or has lost its rim; the upper one shows
        // that enough of the clear middle was left out.
        Assert.InRange(covered / (shownAt * shownAt), 0.1f, mostCovered);

        // Every point left out samples only clear texels there, and those of the next level where it is read.
        var rect = picture.RectTransform.Rect;
        // The next level counts only when the picture has mipmaps and is shown at less than twice
        // its size. So it does at 16 and 128, but not at 512.
        var reach = hasMipmaps && shownAt < 2 * Size ? 2 : 0;
        // Goes over the rectangle in 256 steps each way, which is two points for each of the 128
        // texels.
        for (var x = rect.XMin; x < rect.XMax; x += shownAt / 256f)
        for (var y = rect.YMin; y < rect.YMax; y += shownAt / 256f)
        {
            if (triangles.Exists(triangle => IsInside(new Vector2(x, y), triangle)))
                continue;
            var (u, v) = ((x - rect.XMin) / rect.Width * Size, (y - rect.YMin) / rect.Height * Size);
            // Texel centres lie at halves, so filtering at 10.2 blends texels 9 and 10: 10.2 - 0.5
            // = 9.7, rounded down to 9.
            var (left, bottom) = ((int)MathF.Floor(u - 0.5f), (int)MathF.Floor(v - 0.5f));
            // Looks at the two texels that are blended and, with a reach of 2, four more on either
            // side: 5 to 14 in that example. Indices past the border are held to the edge texel.
            for (var texelX = left - 2 * reach; texelX <= left + 1 + 2 * reach; texelX++)
            for (var texelY = bottom - 2 * reach; texelY <= bottom + 1 + 2 * reach; texelY++)
                Assert.Equal(0, vignette.GetPixel(Math.Clamp(texelX, 0, Size - 1), Math.Clamp(texelY, 0, Size - 1)).A);
        }

        // A point is inside when it lies on the same side of all three edges. Either sign will do,
        // so both windings work, and a point on an edge counts as inside.
        static bool IsInside(Vector2 point, (UIVertex, UIVertex, UIVertex) triangle)
        {
            var (a, b, c) = (
                triangle.Item1.Position.AsVector2(),
                triangle.Item2.Position.AsVector2(),
                triangle.Item3.Position.AsVector2()
            );
            var (first, second, third) = (Side(a, b), Side(b, c), Side(c, a));
            return (first >= 0 && second >= 0 && third >= 0) || (first <= 0 && second <= 0 && third <= 0);

            // The sign tells on which side of the line the point lies, and zero means on it.
            float Side(Vector2 from, Vector2 to) =>
                (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
        }
    }

    /// <summary>
    /// Finding a clear middle needs the pixels. Where they were let go, the picture is drawn as a
    /// plain quad of four vertices, since making them again would cost more than the cut saves.
    /// </summary>
    [Fact]
    public void A_picture_whose_pixels_were_let_go_is_shown_whole_without_having_them_again()
    {
        const int Large = 512;
        var made = 0;
        var picture = new Texture(Large, Large);
        // Pixels can be let go only where there is a way to have them again; the counter shows
        // whether that way was used.
        picture.CanBeMadeBy(() =>
        {
            made++;
            return new Color32[Large * Large];
        });
        PixelCache.LetGoOfAll();
        Assert.True(picture.IsHeldElsewhere);
        var image = Add<RawImage>();
        (image.Texture, image.RectTransform.SizeDelta) = (picture, new Vector2(Large, Large));
        var mesh = new MeshBuilder();
        image.BuildMesh(mesh);
        Assert.Equal((4, 0, true), (mesh.VertexCount, made, picture.IsHeldElsewhere));
    }

    /// <summary>
    /// Eight sizes of 62 characters need 496 glyphs, too many for the page's first height, but they
    /// must fit on one page, since a second would split the batch.
    /// </summary>
    [Fact]
    public void The_atlas_starts_short_and_grows_only_as_tall_as_one_screen_of_glyphs_needs_keeping_it_one_batch()
    {
        Add<Text>().Value = "A";
        Step(2);
        Assert.Equal((Atlas.PageSize, Atlas.FirstPageHeight), (Atlas.FirstPage.Width, Atlas.FirstPage.Height));

        var column = Add<VerticalLayoutGroup>();
        for (var size = 20; size <= 90; size += 10)
        {
            var text = Add<Text>(column.Transform);
            (text.FontSize, text.Wraps) = (size, false);
            text.Value = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
        }
        Step(4);
        Assert.InRange(Atlas.FirstPage.Height, Atlas.FirstPageHeight * 2, Atlas.PageSize);
        Assert.Equal(1, Assert.Single(Canvases.DrawLists).Batches.Length);

        // A place's uv still lands on its own pixels in a page of any height.
        var colour = new Color32(10, 200, 30);
        // Sixteen pixels of one colour, so reading back any of the place's own texels must give
        // it. If uvs were still worked out for the first height, the corner would land on another
        // row of the grown page.
        var place = Atlas.Add(4, 4, [.. Enumerable.Repeat(colour, 16)]);
        var corner = place.Uv.Min * new Vector2(place.Texture.Width, place.Texture.Height);
        Assert.Equal((corner.X, corner.Y), (MathF.Round(corner.X), MathF.Round(corner.Y)));
        Assert.Equal(colour, (Color32)place.Texture.GetPixel((int)corner.X, (int)corner.Y));
    }

    /// <summary>
    /// Fourteen sizes of 62 characters, 868 glyphs, spill over one page. Starting afresh must then
    /// give back both the height of the first page and the memory of the others.
    /// </summary>
    [Fact]
    public void The_atlas_started_afresh_shrinks_back_to_what_the_next_screen_needs_and_keeps_drawing_it()
    {
        var column = Add<VerticalLayoutGroup>();
        for (var size = 20; size <= 150; size += 10)
        {
            var text = Add<Text>(column.Transform);
            (text.FontSize, text.Wraps) = (size, false);
            text.Value = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
        }
        Step(6);
        // The query runs only when it is listed below, so the list made there holds the busy
        // screen's pages and not those of a later frame.
        var pages = Canvases.DrawLists.SelectMany(list => list.Batches.ToArray()).Select(batch => batch.Brush.Texture);
        Assert.True(Atlas.FirstPage.Height > Atlas.FirstPageHeight);
        var grown = pages.Distinct().ToList();
        Assert.True(grown.Count > 1, "The busy screen fills more than one page.");

        // The busy screen goes, as at a change of level, and a short text comes.
        EngineObject.Destroy(column.SceneObject);
        Step(1);
        Add<Text>().Value = "Harbour";
        // Held across the restart to show that the same texture is made short in place.
        var first = Atlas.FirstPage;
        Canvases.StartAtlasAfresh();
        // It is made short at once, before the load's collection, not at the next screen's first draw.
        Assert.Equal((Atlas.PageSize, Atlas.FirstPageHeight), (first.Width, first.Height));
        Step(2);

        Assert.Equal((Atlas.PageSize, Atlas.FirstPageHeight), (Atlas.FirstPage.Width, Atlas.FirstPage.Height));
        // The further pages are cut down to a single pixel, so a reference still held to one keeps
        // hardly any memory.
        Assert.All(grown.Where(page => page != Atlas.FirstPage), page => Assert.Equal(1, page.Width * page.Height));
        Assert.Equal(Atlas.FirstPage, Assert.Single(Assert.Single(Canvases.DrawLists).Batches.ToArray()).Brush.Texture);
    }

    /// <summary>
    /// The request waits for the next restart: the height stays as it is at first, doubles after
    /// one restart, and is back to the short one after the second.
    /// </summary>
    [Fact]
    public void An_atlas_asked_to_start_taller_does_so_for_the_next_level_only_and_lets_go_of_that_page_after_it()
    {
        Add<Text>().Value = "Harbour";
        Canvases.StartNextAtlasTaller();
        Step(1);
        // Asked for as the level builds: it holds from the load's end on.
        Assert.Equal(Atlas.FirstPageHeight, Atlas.FirstPage.Height);
        Canvases.StartAtlasAfresh();
        Step(1);
        Assert.Equal((Atlas.PageSize, Atlas.FirstPageHeight * 2), (Atlas.FirstPage.Width, Atlas.FirstPage.Height));
        Assert.Equal(Atlas.FirstPage, Assert.Single(Assert.Single(Canvases.DrawLists).Batches.ToArray()).Brush.Texture);

        // The next level starts short, the page made so before its load's collection.
        var tall = Atlas.FirstPage;
        // No new request was made since the last restart, so this one falls back to the short
        // height.
        Canvases.StartAtlasAfresh();
        Assert.Equal((Atlas.PageSize, Atlas.FirstPageHeight), (tall.Width, tall.Height));
        Step(1);
        // The page shrinks in place and stays the first, so those who hold it need not look it up
        // again.
        Assert.Equal(tall, Atlas.FirstPage);
    }

    /// <summary>
    /// Makes an object named after the component, under the given parent or, for null, right under
    /// the canvas. Each lands after its earlier siblings, so it is drawn over them and hit before
    /// them; the order of calls in a test matters.
    /// </summary>
    private T Add<T>(Transform? parent = null)
        where T : Component, new() =>
        RectTransform.Create(typeof(T).Name, parent ?? mCanvas.Transform).SceneObject.AddComponent<T>();

    /// <summary>
    /// Writes down the pointer events it gets in the order they come, which the tests join and
    /// compare as one string. It takes no drags, so a parent that does can claim them.
    /// </summary>
    private sealed class Clicker
        : Component,
            IPointerEnterHandler,
            IPointerDownHandler,
            IPointerUpHandler,
            IPointerClickHandler
    {
        public List<string> Events { get; } = [];

        public void OnPointerEnter(PointerEvent pointer) => Events.Add("enter");

        public void OnPointerDown(PointerEvent pointer) => Events.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Events.Add("up");

        public void OnPointerClick(PointerEvent pointer) => Events.Add("click");
    }

    /// <summary>
    /// Counts how often layout asks for its size, one count for each axis, so a full pass over
    /// width and height adds two. The answer is the same each time, so a count that rises comes
    /// from layout running again, not from a new size.
    /// </summary>
    private sealed class SizeCounter : UIComponent, ILayoutSource
    {
        public int Asked { get; private set; }

        public LayoutSize GetLayoutSize(Axis axis)
        {
            Asked++;
            return new LayoutSize(30, 30, 0);
        }
    }

    /// <summary>
    /// Stands in for a list that scrolls. The flag is set by the first drag and stays set.
    /// </summary>
    private sealed class Dragger : Component, IDragHandler, IScrollHandler
    {
        public bool WasDragged { get; private set; }

        public void OnDrag(PointerEvent pointer) => WasDragged = true;

        /// <summary>
        /// Does nothing, but having the handler is enough for the wheel to count as taken here.
        /// </summary>
        public void OnScroll(PointerEvent pointer) { }
    }
}
