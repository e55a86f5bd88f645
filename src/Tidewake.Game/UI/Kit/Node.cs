namespace Tidewake.Game.UI;

/// <summary>A piece of a layout. Its objects exist from the moment it is made; each modifier changes them and answers the node.</summary>
[NoPatch]
public sealed partial class Node : ITemplateContent
{
    private readonly List<Node> mChildren = [];
    private float mGrowth;

    public Node(string name)
        : this(RectTransform.Create(name)) { }

    internal Node(RectTransform rect) => Outermost = Rect = rect;

    public RectTransform Rect { get; }
    public SceneObject SceneObject => Rect.SceneObject;

    /// <summary>What goes into the parent: the node itself, or the holder that keeps a prototype asleep.</summary>
    internal RectTransform Outermost { get; set; }

    /// <summary>The inner node that bindings and tints mean first: a bar's fill, a text box's label.</summary>
    internal Node? Heart { get; set; }

    private LayoutElement Element => SceneObject.GetOrAddComponent<LayoutElement>();

    public SceneObject Build(Component owner)
    {
        Loose();
        if (mGrowth > 0)
            Element.FlexibleWidth = mGrowth;
        if (owner.SceneObject is null)
            SceneObject.AddComponent(owner);
        return SceneObject;
    }

    /// <summary>Appends children; nulls are passed over.</summary>
    public Node Add(params IEnumerable<Node?> children)
    {
        var group = SceneObject.GetComponent<LayoutGroup>();
        foreach (var child in children.OfType<Node>())
        {
            mChildren.Add(child);
            child.Outermost.SetParent(Rect, keepWorldPose: false);
            child.SettleIn(group);
        }
        return this;
    }

    public Node Named(string name)
    {
        SceneObject.Name = name;
        return this;
    }

    public Node Hidden()
    {
        SceneObject.SetActive(false);
        return this;
    }

    /// <summary>Hands out the node's object, transform or a component of it; see <see cref="Get{T}"/>.</summary>
    public Node Bind<T>(out T field)
        where T : class?
    {
        field = Get<T>();
        return this;
    }

    /// <summary>Binds each child.</summary>
    public Node Bind<T>(out T[] field)
        where T : class?
    {
        field = [.. mChildren.Select(child => child.Get<T>())];
        return this;
    }

    /// <summary>Binds each child.</summary>
    public Node Bind<T>(out List<T> field)
        where T : class?
    {
        field = [.. mChildren.Select(child => child.Get<T>())];
        return this;
    }

    public Node AddTo<T>(ICollection<T> list)
        where T : class
    {
        list.Add(Get<T>());
        return this;
    }

    /// <summary>Finds or adds a component as <see cref="Get{T}"/> does, and sets it up.</summary>
    public Node With<T>(Action<T>? setUp = null)
        where T : class
    {
        var component = Get<T>();
        setUp?.Invoke(component);
        return this;
    }

    /// <summary>
    /// The node's object, or its component of a type. A graphic, control or list that it lacks is looked for inside it;
    /// any other component is added.
    /// </summary>
    public T Get<T>()
        where T : class?
    {
        var type = typeof(T);
        if (type == typeof(SceneObject))
            return (T)(object)SceneObject;
        var isGraphic = type.IsAssignableTo(typeof(Graphic));
        var found = (isGraphic ? Heart?.Search(type) : null)
            ?? (IsWidget(type) ? Search(type) : SceneObject.GetComponent(type));
        if (
            found is null
            && (type.IsAbstract || (isGraphic && SceneObject.GetComponent<Graphic>() is not null) || IsAssembled(type))
        )
            throw new InvalidOperationException($"The layout's \"{SceneObject.Name}\" holds no {type.Name}.");
        return (T)(object)(found ?? SceneObject.AddComponent(type));
    }

    /// <summary>Puts a component on the node's own object.</summary>
    internal Node Attach(Component component)
    {
        SceneObject.AddComponent(component);
        return this;
    }

    private static bool IsWidget(Type type) =>
        type.IsAbstract
        || type.IsAssignableTo(typeof(Graphic))
        || type.IsAssignableTo(typeof(Selectable))
        || IsAssembled(type);

    // These are of no use without the parts that the kit gives them.
    private static bool IsAssembled(Type type) =>
        new[] { typeof(ScrollView), typeof(ListView), typeof(InputField), typeof(ComboBox) }.Any(type.IsAssignableTo);

    private Component? Search(Type type) =>
        SceneObject.GetComponent(type)
        ?? Array.Find(SceneObject.GetComponentsInChildren<Component>(includeInactive: true), type.IsInstanceOfType);

    private Node Loose() => With<LooseSizeFitter>();

    private void SettleIn(LayoutGroup? group)
    {
        if (Outermost != Rect || SceneObject.GetComponent<LayoutElement>() is { IgnoreLayout: true })
            return;
        if (group is null)
            StretchUnlessFixed();
        else if (mGrowth > 0 && group is VerticalLayoutGroup)
            Element.FlexibleHeight = mGrowth;
        else if (mGrowth > 0)
            // Starting from nothing, growing neighbours share the room by their weights alone.
            (Element.FlexibleWidth, Element.PreferredWidth) = (mGrowth, group is HorizontalLayoutGroup ? 0 : -1);
    }

    private void StretchUnlessFixed()
    {
        var element = SceneObject.GetComponent<LayoutElement>();
        float Span(Axis axis) => element?.GetLayoutSize(axis).Flexible == 0 ? 0 : 1;
        var spans = new Vector2(Span(Axis.Horizontal), Span(Axis.Vertical));
        Rect.Place(
            RectTransform.Middle - spans / 2,
            RectTransform.Middle + spans / 2,
            default,
            Rect.SizeDelta * (Vector2.One - spans)
        );
        if (spans != Vector2.One)
            Loose();
    }
}
