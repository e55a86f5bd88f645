using System.Reflection;

namespace Tidewake.Game.UI;

/// <summary>What layouts are made of. docs/screens.md is the guide.</summary>
[NoPatch]
public static partial class Kit
{
    private const float DialogWidth = 880;
    private const float DialogScrollLength = 360;

    // Farther than any screen reaches, in reference units, from any point of it.
    private const float ScreenReach = 4000;

    public static Node Row(params Node?[] children) =>
        new Node("Row")
            .Attach(new HorizontalLayoutGroup { Spacing = Theme.Gap, ChildAlignment = Alignment.MiddleLeft })
            .Add(children);

    /// <summary>A row whose children are all as tall as it is, and which takes the height that is left.</summary>
    public static Node Split(params Node?[] children) =>
        Row(children).Named("Split").With<LinearLayoutGroup>(group => group.Stretches = true).Grow();

    public static Node Column(params Node?[] children) =>
        new Node("Column")
            .Attach(
                new VerticalLayoutGroup
                {
                    Spacing = Theme.Gap,
                    Stretches = true,
                    ChildAlignment = Alignment.UpperCenter,
                }
            )
            .Add(children);

    public static Node Grid(Vector2 cell, params Node?[] children) => Grid(cell, 0, children);

    public static Node Grid(Vector2 cell, int columns, params Node?[] children) =>
        new Node("Grid")
            .Attach(
                new GridLayoutGroup
                {
                    CellSize = cell,
                    FixedColumns = columns,
                    Spacing = new Vector2(Theme.Gap),
                }
            )
            .Add(children);

    /// <summary>A row that goes on in a new line when it is full.</summary>
    public static Node Flow(params Node?[] children) =>
        new Node("Flow").Attach(new FlowLayoutGroup { Spacing = new Vector2(Theme.Gap) }).Add(children);

    /// <summary>Children over one another; as large as the largest.</summary>
    public static Node Stack(params Node?[] children) =>
        new Node("Stack").Attach(new StackLayoutGroup { ChildAlignment = Alignment.MiddleCenter }).Add(children);

    /// <summary>A box that lays nothing out, for what the logic moves.</summary>
    public static Node Area(params Node?[] children) => new Node("Area").Add(children);

    public static Node Spacer() => new Node("Spacer").Grow();

    public static Node[] Repeat(int count, Func<int, Node> make) => [.. Enumerable.Range(0, count).Select(make)];

    public static Node Panel(params Node?[] children) =>
        Column(children).Named("Panel").Skinned(Skin.Panel).Pad(Theme.PanelPadding);

    /// <summary>A sunken part of a panel.</summary>
    public static Node Well(params Node?[] children) =>
        Column(children).Named("Well").Skinned(Skin.Well).Pad(Theme.Gap);

    /// <summary>A raised tile.</summary>
    public static Node Card(params Node?[] children) =>
        Column(children).Named("Card").Skinned(Skin.Card).Pad(Theme.Gap).Gap(8);

    /// <summary>A raised line of a list.</summary>
    public static Node Entry(params Node?[] children) =>
        Row(children)
            .Named("Entry")
            .Skinned(Skin.Card)
            .Pad(Theme.Gap, 8)
            .With<LayoutElement>(element => element.MinHeight = Theme.ControlHeight);

    /// <summary>The column below the top bar that a page fills.</summary>
    public static Node Page(params Node?[] children) =>
        Column(children)
            .Named("Page")
            .Pad(new Padding(Theme.PageMargin) with { Top = Theme.TopBarHeight + Theme.PanelPadding })
            .Fill();

    /// <summary>The whole screen, for children placed at its edges. Tab passes over its controls.</summary>
    public static Node Hud(params Node?[] children)
    {
        var hud = Area(children).Named("Hud").Fill();
        foreach (var control in hud.SceneObject.GetComponentsInChildren<Selectable>(includeInactive: true))
            control.IsTabStop = false;
        return hud;
    }

    public static Node Dialog(string title, Action? onClose, params Node?[] children) =>
        Dialog(Heading(title), onClose, children);

    /// <summary>A window over a blurred screen, on a canvas of its own. Without <paramref name="onClose"/> it has no cross.</summary>
    public static Node Dialog(Node title, Action? onClose, params Node?[] children) =>
        Modal(Window(title, onClose is null ? null : CloseButton(onClose), children)).ClosedByBack(onClose);

    /// <summary>A dialog of its own width, for a row of cards that a plain one cannot hold.</summary>
    public static Node Dialog(string title, Action? onClose, float width, params Node?[] children) =>
        Modal(Window(Heading(title), onClose is null ? null : CloseButton(onClose), children).Width(width))
            .ClosedByBack(onClose);

    public static Node WideDialog(string title, Action? onClose, params Node?[] children) =>
        WideDialog(Heading(title), onClose, children);

    public static Node WideDialog(Node title, Action? onClose, params Node?[] children) =>
        Modal(Window(title, onClose is null ? null : CloseButton(onClose), children).Size(1480, 880))
            .ClosedByBack(onClose);

    /// <summary>Centres something over a blurred screen that takes the pointer.</summary>
    public static Node Modal(Node content, Action? onClickOutside = null) =>
        Area(Backdrop(onClickOutside), content.At(Edge.Centre)).Named("Modal").Fill().Overlay();

    /// <summary>The frame of a dialog. <paramref name="corner"/> ends its title bar.</summary>
    public static Node Window(Node title, Node? corner, params Node?[] children) =>
        Column(
                Row(Swatch(Theme.Sky).Size(4, 28), title.Grow(), corner)
                    .Named("TitleBar")
                    .Pad(new Padding(Theme.PanelPadding, 12, 0, 0))
                    .Height(80),
                Divider(),
                Roomy(Column(children)).Named("Body").Pad(32, Theme.PanelPadding).Gap(Theme.PanelPadding).Grow()
            )
            .Named("Window")
            .Skinned(Skin.Window)
            .Gap(0)
            .Width(DialogWidth);

    /// <summary>Blurs and darkens all that lies behind, and takes the pointer.</summary>
    /// <summary>
    /// The backdrop of a box that stands inside a screen's layout rather than at its root: from wherever its parent
    /// lies, it reaches past every edge of the screen.
    /// </summary>
    public static Node ScreenBackdrop(Action? onClick = null) => Backdrop(onClick).Fill(new Padding(-ScreenReach));

    /// <summary>
    /// Moves a box that stands inside a screen's layout, over such a backdrop, to the middle of the screen, wherever its
    /// parent lies.
    /// </summary>
    public static void CentreOnScreen(RectTransform box)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        box.GetWorldCorners(corners);
        var middle = (corners[0] + corners[2]) / 2;
        var camera = Canvas.Above(box)?.EventCamera;
        if (box.ScreenToWorld(new Vector2(Screen.Width / 2f, Screen.Height / 2f), camera, out var target))
            box.Position += target - middle;
    }

    public static Node Backdrop(Action? onClick = null)
    {
        var backdrop = new Node("Backdrop")
            .Attach(new BlurImage { Color = Theme.Ground, ColorShare = 0.6f })
            .Attach(new PopUpBackdrop())
            .Fill();
        return onClick is null ? backdrop : backdrop.OnClick(onClick).With<Button>(button => button.IsTabStop = false);
    }

    /// <summary>A centred row, for the buttons that end a dialog or a panel.</summary>
    public static Node Actions(params Node?[] buttons) =>
        Row(buttons).Named("Actions").Gap(Theme.PanelPadding).Centred();

    /// <summary>A name on the left, and what it names on the right.</summary>
    public static Node Field(string name, params Node?[] values) =>
        Row([Label(name).Tint(Theme.Quiet), Spacer(), .. values]).Named("Field");

    /// <summary>Fields one a line, in a well with a rule between the lines.</summary>
    public static Node Facts(params Node?[] fields) =>
        Well([.. fields.OfType<Node>().SelectMany((field, i) => i == 0 ? [field] : new[] { Divider(), field })])
            .Named("Facts")
            .Pad(Theme.PanelPadding, Theme.Gap)
            .Gap(12);

    /// <summary>A titled part of a panel.</summary>
    public static Node Section(string title, params Node?[] children) =>
        Column([Row(Label(title).Bold().Tint(Theme.Sky), Divider().Grow()), .. children]).Named("Section");

    /// <summary>Another component with its own layout, which is its method <c>Layout</c> unless one is given.</summary>
    public static Node Embed<T>(Func<T, Node>? layout = null)
        where T : Component, new()
    {
        var owner = new T();
        var node = layout?.Invoke(owner) ?? LayoutOf(owner);
        node.Named(typeof(T).Name).Build(owner);
        return node;
    }

    /// <summary>A copy of the template at a resource path.</summary>
    public static Node Embed(string path)
    {
        var template = BuiltInAssets.Load<SceneObject>(path)
            ?? throw new ArgumentException($"No template is at {path}.");
        return new Node((RectTransform)EngineObject.Instantiate(template).Transform).Named(template.Name);
    }

    public static Node Prototype<T>(Func<T, Node>? layout = null)
        where T : Component, new() => Prototype(Embed(layout));

    /// <summary>
    /// Something that is never shown itself, for the logic to copy. The copies come out active. The copies of a template
    /// share its prototypes rather than each copying them along.
    /// </summary>
    public static Node Prototype(Node node)
    {
        var holder = new Node("Prototype").Hidden();
        holder.SceneObject.IsSharedByCopies = true;
        node.With<LooseSizeFitter>().Outermost.SetParent(holder.Rect, keepWorldPose: false);
        node.Outermost = holder.Rect;
        return node;
    }

    /// <summary>
    /// A copy of a prototype under the parent that stays asleep there, where a prototype's copies come out active: it
    /// wakes as it is first shown, rather than waking and going to sleep again for nothing as it is placed and hidden.
    /// </summary>
    public static T CopyAsleep<T>(T prototype, Transform parent)
        where T : Component
    {
        // The prototype lies in a hidden holder, so that its own switch shows nothing.
        prototype.SceneObject.SetActive(false);
        try
        {
            return EngineObject.Instantiate(prototype, parent);
        }
        finally
        {
            prototype.SceneObject.SetActive(true);
        }
    }

    private static Node ClosedByBack(this Node dialog, Action? onClose) =>
        onClose is null ? dialog : dialog.OnBack(onClose);

    // A window is as tall as its content asks, so its scroll views have to ask.
    private static Node Roomy(Node body)
    {
        foreach (var size in body.SceneObject.GetComponentsInChildren<ScrollSize>(includeInactive: true))
            size.PreferredLength = DialogScrollLength;
        return body;
    }

    private static Node LayoutOf(Component owner) =>
        (
            FindLayout(owner.GetType())
            ?? throw new InvalidOperationException($"{owner.GetType().Name} has no Layout method.")
        ).CreateDelegate<Func<Node>>(owner)();

    /// <summary>The method <c>Layout</c> that <see cref="Embed{T}"/> lays a component out by when given none.</summary>
    internal static MethodInfo? FindLayout(Type type)
    {
        const BindingFlags Declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (; type != null; type = type.BaseType!)
        {
            if (type.GetMethod("Layout", Declared, Type.EmptyTypes) is { } layout)
                return layout.ReturnType == typeof(Node) ? layout : null;
        }
        return null;
    }
}
