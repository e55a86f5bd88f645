namespace Tidewake.Game.UI;

public static partial class Kit
{
    // A scroll view keeps this much room around its content, for glows and red dots, and for its bar. Along its
    // scrolling it keeps only EdgeRoom, so what scrolls away is cut close to the view, but an upright one keeps the whole
    // bleed at its top, where a red dot over the first row's corner stands 5 above the card.
    private const float Bleed = 8;
    private const float EdgeRoom = 2;
    private const float BarRoom = 14;

    /// <summary>Scrolls its content up and down, in the room that is left.</summary>
    public static Node Scroll(Node content) => Scroll<ScrollView>(content, Axis.Vertical);

    /// <summary>As tall as its content, which scrolls only when it is longer than a dialog should be.</summary>
    public static Node Reading(Node content, float maxHeight = 560) =>
        Scroll(Column(content)).With<ScrollSize>(size => size.MaxHeight = maxHeight);

    /// <summary>Scrolls up and down when its content is taller than the view, and otherwise holds it in the middle.</summary>
    public static Node CentredScroll(Node content) => Scroll(content).With<ScrollCentring>();

    public static Node SideScroll(Node content) => Scroll<ScrollView>(content, Axis.Horizontal);

    /// <summary>Scrolls sideways when its content is wider than the view, and otherwise holds it in the middle.</summary>
    public static Node CentredSideScroll(Node content) => SideScroll(content).With<ScrollCentring>();

    public static Node Scroll<T>(Node content, Axis axis)
        where T : ScrollView, new()
    {
        var isVertical = axis == Axis.Vertical;
        content.Dock(isVertical ? Edge.Top : Edge.Left).Rect.Pivot = Vector2.UnitY;
        content.Rect.AnchoredPosition = Vector2.Zero;
        var viewport = Area(content)
            .Named("Viewport")
            .With<Mask>(mask =>
                mask.Inset = isVertical
                    ? new Padding(-Bleed, -Bleed, -Bleed, -EdgeRoom)
                    : new Padding(-EdgeRoom, -Bleed)
            );
        var bar = ScrollBar(axis);
        var view = new T
        {
            Content = content.Rect,
            Viewport = viewport.Rect,
            Horizontal = !isVertical,
            Vertical = isVertical,
        };
        if (isVertical)
            view.VerticalScrollbar = bar.Get<Scrollbar>();
        else
            view.HorizontalScrollbar = bar.Get<Scrollbar>();
        return Area(viewport.Fill(), bar).Named("Scroll").Touchable().Attach(view).With<ScrollSize>();
    }

    /// <summary>A list that makes items only for the entries in view.</summary>
    public static Node ListOf<TList>(Node item, Axis axis = Axis.Vertical, Node? empty = null)
        where TList : ListView, new() => ListOf(new TList(), item, axis, empty);

    /// <summary>The same as the layout of the list itself.</summary>
    public static Node ListOf(ListView list, Node item, Axis axis = Axis.Vertical, Node? empty = null)
    {
        var content = Area().Named("Content");
        var scroll = Scroll<ScrollView>(content, axis).Named("List");
        empty = (empty ?? EmptyState()).Fill().Hidden();
        (list.Scroll, list.Template, list.EmptyState) = (
            scroll.Get<ScrollView>(),
            item.Get<ListItem>(),
            empty.SceneObject
        );
        list.Spacing = new Vector2(axis == Axis.Vertical ? 8 : Theme.Gap);
        return scroll.Add(AsPrototype(item.Touchable()), empty).Attach(list);
    }

    /// <summary>A list with as many items side by side as fit.</summary>
    public static Node GridOf<TList>(Node item, Axis axis = Axis.Vertical, Node? empty = null)
        where TList : ListView, new() =>
        ListOf<TList>(item, axis, empty).With<TList>(list => (list.Lanes, list.Spacing) = (0, new Vector2(Theme.Gap)));

    /// <summary>A choice among texts or keys; the first is chosen unless the logic chooses before it starts.</summary>
    public static Node Dropdown(Action<int>? onSelected, params string[] options) =>
        Combo<Dropdown, ListView<TextItem, string>, TextItem>()
            .With<Dropdown>(box => box.Options = options)
            .With<Dropdown>(box => box.OnSelected.Bind(onSelected));

    /// <summary>A combo box whose entries are laid out by <typeparamref name="TItem"/>.</summary>
    public static Node Combo<TCombo, TList, TItem>()
        where TCombo : ComboBox, new()
        where TList : ListView, new()
        where TItem : ListItem, new()
    {
        var current = Embed<TItem>().Named("Current").Untouchable().Grow().With<ListItem>(item => item.Enabled = false);
        current.SceneObject.GetComponent<Plate>()?.Enabled = false;
        var list = ListOf<TList>(Prototype<TItem>())
            .With<TList>(list =>
                (list.Spacing, list.Margin, list.MarksSelection) = (new Vector2(2), new Padding(4), true)
            );
        list.Get<Scrollbar>().RectTransform.AnchoredPosition = Vector2.Zero;
        var popup = Area(list).Named("Popup").Skinned(Skin.Window).Overlay(Theme.DropListOrder).Fill().Hidden();
        return Row(current, Spacer().Grow(0.001f), Icon(Glyph.ChevronDown).Tint(Theme.Quiet), popup)
            .Named("ComboBox")
            .Skinned(Skin.Field)
            .Pad(new Padding(0, 12, 0, 0))
            .Gap(0)
            .Size(320, Theme.ControlHeight)
            .AsControl(
                new TCombo
                {
                    Current = current.Get<ListItem>(),
                    List = list.Get<TList>(),
                    Popup = popup.Rect,
                }
            );
    }

    private static Node AsPrototype(Node item) => item.Outermost == item.Rect ? Prototype(item) : item;

    // The bar hangs outside the viewport, in the padding of whatever holds the scroll view.
    private static Node ScrollBar(Axis axis)
    {
        var isVertical = axis == Axis.Vertical;
        var handle = Decor("Handle", Skin.Flat)
            .Tint(Theme.Quiet.WithAlpha(0.55f))
            .Fill(isVertical ? new Padding(4, 0) : new Padding(0, 4));
        var bar = Area(handle).Named("Scrollbar").Size(BarRoom).Dock(isVertical ? Edge.Right : Edge.Bottom);
        bar.Rect.AnchoredPosition = isVertical ? new Vector2(BarRoom + 2, 0) : new Vector2(0, -BarRoom - 2);
        return bar.AsControl(
                new Scrollbar
                {
                    Axis = axis,
                    Handle = handle.Rect,
                    IsTabStop = false,
                }
            )
            .With<ControlLook>(look => look.Parts = [handle.Get<Plate>()])
            .Hidden();
    }
}
