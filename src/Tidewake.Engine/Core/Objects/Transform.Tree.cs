namespace Tidewake.Engine.Core;

public partial class Transform
{
    private Transform? mParent;

    /// <summary>Setting it keeps the pose in the world.</summary>
    public Transform? Parent
    {
        get => mParent;
        set => SetParent(value);
    }

    public Transform Root => mParent?.Root ?? this;
    public int ChildCount => ChildList.Count;

    /// <summary>Walked without allocating. Take <c>ToArray()</c> to move or destroy children on the way.</summary>
    public ChildView Children => new(ChildList);

    public int SiblingIndex
    {
        get => mParent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (mParent is null || (value = Maths.Clamp(value, 0, mParent.ChildCount - 1)) == SiblingIndex)
                return;
            mParent.ChildList.Remove(this);
            mParent.ChildList.Insert(value, this);
            MarkDrawnChange();
            mParent.SceneObject.Notify(Hook.OnChildrenChanged);
        }
    }

    /// <summary>The names from the root down, joined by '/'.</summary>
    public string Path => mParent is null ? Name : $"{mParent.Path}/{Name}";

    internal List<Transform> ChildList { get; } = [];

    public Transform GetChild(int index) => ChildList[index];

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True also for the transform itself.</summary>
    public bool IsChildOf(Transform ancestor) =>
        ReferenceEquals(this, ancestor) || (mParent?.IsChildOf(ancestor) ?? false);

    /// <summary>The child of that name, or the descendant at a path such as "Bar/Fill", active or not.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in ChildList)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == null)
            parent = null;
        if (ReferenceEquals(parent, mParent) || IsDestroyed)
            return;
        if (parent?.IsChildOf(this) == true)
            throw new InvalidOperationException($"{Path} cannot go below itself.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        var previous = mParent;
        Link(parent);
        if (keepWorldPose)
        {
            LocalScale = parent is null ? scale : Divide(scale, parent.WorldScale);
            SetPose(position, rotation);
        }
        SceneObject.RefreshActivity();
        NotifyParentChanged();
        previous?.SceneObject.Notify(Hook.OnChildrenChanged);
        parent?.SceneObject.Notify(Hook.OnChildrenChanged);
    }

    /// <summary>This transform got another parent, active or not. Called before any component hears of it.</summary>
    protected virtual void OnLinked() { }

    /// <summary>Changes the parent and tells no component.</summary>
    internal void Link(Transform? parent)
    {
        if (parent is null)
        {
            var root = Root.SceneObject;
            (SceneObject.IsDormant, SceneObject.SceneName) = (root.IsDormant, root.SceneName);
            Scenes.Roots.Add(SceneObject);
        }
        else if (mParent is null)
        {
            Scenes.Roots.Remove(SceneObject);
        }
        mParent?.ChildList.Remove(this);
        mParent?.MarkDrawnChange();
        MoveFreshness(mParent, parent);
        mParent = parent;
        parent?.ChildList.Add(this);
        MarkDrawnBelow(parent);
        InvalidatePose();
        OnLinked();
    }

    // Marked already in this walk, this object's own marks stop at it: the new parent's are told apart.
    private void MarkDrawnBelow(Transform? parent)
    {
        MarkDrawnChange();
        parent?.MarkDrawnChange();
    }

    // A fresh child counts in its parent's tally of those to tell of a change.
    private void MoveFreshness(Transform? from, Transform? to)
    {
        if (mIsStale)
            return;
        if (from != null)
            from.mFreshChildren--;
        if (to != null)
            to.mFreshChildren++;
    }

    /// <summary>Links a new object of a copy, which lies in no scene, below its copied parent, and tells no component.</summary>
    internal void LinkCopied(Transform parent)
    {
        MoveFreshness(mParent, parent);
        mParent = parent;
        parent.ChildList.Add(this);
        MarkDrawnBelow(parent);
        InvalidatePose();
        OnLinked();
    }

    internal void Unlink()
    {
        Scenes.Roots.Remove(SceneObject);
        var previous = mParent;
        MoveFreshness(previous, null);
        mParent = null;
        previous?.ChildList.Remove(this);
        previous?.MarkDrawnChange();
        previous?.SceneObject.Notify(Hook.OnChildrenChanged);
    }

    private void NotifyParentChanged()
    {
        if (!SceneObject.ActiveInHierarchy)
            return;
        SceneObject.Notify(Hook.OnParentChanged);
        for (var i = 0; i < ChildList.Count; i++)
            ChildList[i].NotifyParentChanged();
    }

    public readonly struct ChildView(List<Transform> children) : IReadOnlyList<Transform>
    {
        public int Count => children.Count;

        public Transform this[int index] => children[index];

        public List<Transform>.Enumerator GetEnumerator() => children.GetEnumerator();

        IEnumerator<Transform> IEnumerable<Transform>.GetEnumerator() => GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
