namespace Tidewake.Game.UI;

public sealed partial class Node
{
    private bool mIsAligned;

    private Component Arranger =>
        SceneObject.GetComponent<LayoutGroup>() as Component
        ?? SceneObject.GetComponent<ListView>()
        ?? throw new InvalidOperationException(
            $"The layout's \"{SceneObject.Name}\" arranges nothing: pad its content."
        );

    public Node Size(float side) => Size(side, side);

    public Node Size(Vector2 size) => Size(size.X, size.Y);

    public Node Size(float width, float height) => Width(width).Height(height);

    public Node Width(float width)
    {
        (Element.MinWidth, Element.PreferredWidth, Element.FlexibleWidth) = (width, width, 0);
        Rect.SizeDelta = Rect.SizeDelta with { X = width };
        return this;
    }

    public Node Height(float height)
    {
        (Element.MinHeight, Element.PreferredHeight, Element.FlexibleHeight) = (height, height, 0);
        Rect.SizeDelta = Rect.SizeDelta with { Y = height };
        return this;
    }

    /// <summary>Takes a share of the room that is left along its row or column.</summary>
    public Node Grow(float weight = 1)
    {
        mGrowth = weight;
        return this;
    }

    /// <summary>
    /// At least this wide, and a share of the room left along its row in proportion to that width: a list's column that
    /// spreads over a wide screen with its title above it.
    /// </summary>
    public Node Spread(float width) => Width(width).Grow(width);

    /// <summary>As wide as its column, for things that otherwise keep their own width.</summary>
    public Node Wide() => With<LayoutElement>(element => (element.MinWidth, element.FlexibleWidth) = (-1, 0.001f));

    /// <summary>Only as wide as its content, for things that otherwise span their column.</summary>
    public Node Snug() => With<LayoutElement>(element => element.FlexibleWidth = 0);

    public Node Gap(float gap)
    {
        switch (Arranger)
        {
            case ListView list:
                list.Spacing = new Vector2(gap);
                break;
            case LinearLayoutGroup line:
                line.Spacing = gap;
                break;
            case GridLayoutGroup grid:
                grid.Spacing = new Vector2(gap);
                break;
            case FlowLayoutGroup flow:
                flow.Spacing = new Vector2(gap);
                break;
        }
        return this;
    }

    public Node Pad(float all) => Pad(new Padding(all));

    public Node Pad(float horizontal, float vertical) => Pad(new Padding(horizontal, vertical));

    public Node Pad(Padding padding)
    {
        (Arranger as LayoutGroup)?.Padding = padding;
        (Arranger as ListView)?.Margin = padding;
        return this;
    }

    /// <summary>Where the content sits. A column passes left, centre or right on to its labels and rows.</summary>
    public Node Align(Edge edge)
    {
        mIsAligned = true;
        SceneObject.GetComponent<Text>()?.Alignment = (Alignment)edge;
        var group = SceneObject.GetComponent<LayoutGroup>();
        group?.ChildAlignment = (Alignment)edge;
        if (group is not (VerticalLayoutGroup or StackLayoutGroup))
            return this;
        foreach (var child in mChildren.Where(child => !child.mIsAligned))
            child.Align(
                child.SceneObject.GetComponent<VerticalLayoutGroup>() is null
                    ? Edge.Left + (int)edge % 3
                    : (Edge)((int)edge % 3)
            );
        return this;
    }

    public Node Centred() => Align(Edge.Centre);

    /// <summary>
    /// Leaves the parent's flow and sits at one of its edges, at its own size. The offsets lead inwards, or right and up
    /// along an axis on which it is centred.
    /// </summary>
    public Node At(Edge edge, float x = 0, float y = 0)
    {
        var anchor = AnchorOf(edge);
        Rect.Pivot = anchor;
        Rect.Place(anchor, anchor, new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y), Rect.SizeDelta);
        return Unflow().Loose();
    }

    /// <summary>Leaves the parent's flow and spans one of its four sides.</summary>
    public Node Dock(Edge side, float margin = 0)
    {
        At(side, side is Edge.Left or Edge.Right ? margin : 0, side is Edge.Top or Edge.Bottom ? margin : 0);
        var along = side is Edge.Top or Edge.Bottom ? 0 : 1;
        var (min, max, size) = (Rect.AnchorMin, Rect.AnchorMax, Rect.SizeDelta);
        (min[along], max[along], size[along]) = (0, 1, -2 * margin);
        Rect.Place(min, max, Rect.AnchoredPosition, size);
        return this;
    }

    /// <summary>Leaves the parent's flow and covers it.</summary>
    public Node Fill(float inset = 0) => Fill(new Padding(inset));

    public Node Fill(Padding inset)
    {
        Rect.Stretch(inset);
        return Unflow();
    }

    /// <summary>Anticlockwise.</summary>
    public Node Turned(float degrees)
    {
        Rect.LocalEulerAngles = new Vector3(0, 0, degrees);
        return this;
    }

    /// <summary>Draws on a canvas of its own, so that it needs no parent; higher orders lie on top.</summary>
    public Node Overlay(int order = Theme.DialogOrder) =>
        With<Canvas>(canvas => (canvas.OverrideSorting, canvas.SortingOrder) = (true, order)).With<CanvasScaler>();

    private static Vector2 AnchorOf(Edge edge) => new((int)edge % 3 * 0.5f, 1 - (int)edge / 3 * 0.5f);

    private Node Unflow() => With<LayoutElement>(element => element.IgnoreLayout = true);
}
