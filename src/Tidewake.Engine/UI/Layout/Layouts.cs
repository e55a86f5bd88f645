namespace Tidewake.Engine.UI;

/// <summary>Lays out, once a frame, the trees of layout groups in which something has changed.</summary>
public static class Layouts
{
    // Controllers that keep undoing each other are left for the next frame.
    private const int MaxRounds = 16;

    private static readonly Comparison<RectTransform> OutermostFirst = (a, b) => DepthOf(a) - DepthOf(b);
    private static List<RectTransform> sQueue = [];
    private static List<RectTransform> sRound = [];
    private static RectTransform? sCurrentRoot;

    // The trees laid out in this round of a flush.
    private static readonly HashSet<RectTransform> sLaidOut = new(ReferenceEqualityComparer.Instance);

    public static void MarkDirty(RectTransform rect)
    {
        var root = RootOf(rect);
        if (root.IsLayoutQueued || ReferenceEquals(root, sCurrentRoot) || !root.HasLayoutController)
            return;
        root.IsLayoutQueued = true;
        sQueue.Add(root);
    }

    /// <summary>
    /// Gives a rectangle a height that the group it stands in keeps: a group sizes its children by their elements, so
    /// the height goes to the element as well as to the rectangle.
    /// </summary>
    public static void SetHeight(RectTransform rect, float height)
    {
        var element = rect.SceneObject.GetOrAddComponent<LayoutElement>();
        (element.MinHeight, element.PreferredHeight) = (height, height);
        rect.SizeDelta = rect.SizeDelta with { Y = height };
    }

    /// <inheritdoc cref="SetHeight"/>
    public static void SetWidth(RectTransform rect, float width)
    {
        var element = rect.SceneObject.GetOrAddComponent<LayoutElement>();
        (element.MinWidth, element.PreferredWidth) = (width, width);
        rect.SizeDelta = rect.SizeDelta with { X = width };
    }

    /// <summary>Lays out a rectangle and the groups nested in it at once, for code that reads the result.</summary>
    public static void RebuildNow(RectTransform rect)
    {
        var outer = sCurrentRoot;
        sCurrentRoot = rect;
        var probe = AllocationProbe.IsOn ? AllocationProbe.Enter() : -1;
        try
        {
            for (var axis = Axis.Horizontal; axis <= Axis.Vertical; axis++)
            {
                Measure(rect, axis);
                Arrange(rect, axis);
            }
        }
        finally
        {
            sCurrentRoot = outer;
            if (AllocationProbe.IsOn)
                AllocationProbe.Leave(probe, rect.SceneObject.Name, "layout");
        }
    }

    /// <summary>
    /// Lays out at once the tree of a rectangle when it waits for this frame's layout, for code that reads its size
    /// before then: a row just made from a template still has the template's size.
    /// </summary>
    public static void CatchUp(RectTransform rect)
    {
        var root = RootOf(rect);
        if (!root.IsLayoutQueued || ReferenceEquals(root, sCurrentRoot) || !root.SceneObject.ActiveInHierarchy)
            return;
        root.IsLayoutQueued = false;
        sQueue.Remove(root);
        RebuildNow(root);
    }

    /// <summary>What the components of a rectangle ask for together; no part of it is negative.</summary>
    public static LayoutSize SizeOf(RectTransform rect, Axis axis)
    {
        Bid min = new(),
            preferred = new(),
            flexible = new();
        var components = rect.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ({ Enabled: true } and ILayoutSource source))
                continue;
            var size = source.GetLayoutSize(axis);
            min.Offer(size.Min, source.LayoutPriority);
            preferred.Offer(size.Preferred, source.LayoutPriority);
            flexible.Offer(size.Flexible, source.LayoutPriority);
        }
        return new LayoutSize(min.Value, Math.Max(min.Value, preferred.Value), flexible.Value);
    }

    internal static void Flush()
    {
        if (sRound.Count > 0)
            return;
        for (var round = 0; round < MaxRounds && sQueue.Count > 0; round++)
        {
            (sQueue, sRound) = (sRound, sQueue);
            sRound.Sort(OutermostFirst);
            foreach (var root in sRound)
            {
                root.IsLayoutQueued = false;
                try
                {
                    if (root == null || !root.SceneObject.ActiveInHierarchy)
                        continue;
                    // Rows queued before they were placed in a group are each the group's now: it is laid out once.
                    var tree = RootOf(root);
                    if (sLaidOut.Add(tree))
                        RebuildNow(tree);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
            sRound.Clear();
            sLaidOut.Clear();
        }
    }

    internal static void Reset() => sQueue.Clear();

    private static RectTransform RootOf(RectTransform rect)
    {
        while (!rect.IgnoresLayout && rect.Parent is RectTransform { LayoutGroup: not null } parent)
            rect = parent;
        return rect;
    }

    private static int DepthOf(Transform transform) => transform.Parent is { } parent ? DepthOf(parent) + 1 : 0;

    private static void Measure(RectTransform rect, Axis axis)
    {
        if (rect.LayoutGroup is not { } group)
            return;
        for (var i = 0; i < rect.ChildCount; i++)
            if (rect.GetChild(i) is RectTransform { IgnoresLayout: false } child)
                Measure(child, axis);
        group.Measure(axis);
    }

    private static void Arrange(RectTransform rect, Axis axis)
    {
        var components = rect.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is LayoutController { IsActiveAndEnabled: true } fitter and not LayoutGroup)
                fitter.Arrange(axis);
        if (rect.LayoutGroup is not { } group)
            return;
        group.Arrange(axis);
        for (var i = 0; i < rect.ChildCount; i++)
            if (rect.GetChild(i) is RectTransform { IgnoresLayout: false } child)
                Arrange(child, axis);
    }

    private struct Bid()
    {
        private int mPriority = int.MinValue;

        public float Value { get; private set; }

        public void Offer(float value, int priority)
        {
            if (value < 0 || priority < mPriority)
                return;
            Value = priority > mPriority ? value : Math.Max(Value, value);
            mPriority = priority;
        }
    }
}
