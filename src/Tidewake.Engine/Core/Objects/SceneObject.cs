namespace Tidewake.Engine.Core;

/// <summary>A named node of the scene, with a transform and any number of components.</summary>
public sealed partial class SceneObject : EngineObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> mComponents;
    private bool mIsBeingDestroyed;
    private int mLayer;

    public SceneObject(string name = "Object", Transform? transform = null)
        : this(name, transform, Dormancy.IsOpen) => Dormancy.Track(this);

    /// <summary>A new object at the origin of <paramref name="parent"/>, on its layer.</summary>
    public static SceneObject Under(Transform parent, string name, Transform? transform = null)
    {
        var child = new SceneObject(name, transform) { Layer = parent.SceneObject.Layer };
        child.Transform.SetParent(parent, keepWorldPose: false);
        return child;
    }

    internal SceneObject(string name, Transform? transform, bool isDormant)
    {
        mComponents = [];
        Name = name;
        IsDormant = isDormant;
        ActiveInHierarchy = !isDormant;
        SceneName = Scenes.NameForNewObjects;
        Transform = transform ?? new Transform();
        Scenes.Roots.Add(this);
        Attach(Transform);
        Transform.Refresh();
    }

    /// <summary>
    /// An object of a copy, asleep and as yet in no scene nor list of roots: it is linked below its copied parent, or becomes a root as the
    /// copy's top. Its lists take the room that the original's need.
    /// </summary>
    /// <remarks>Its layer is set without telling anyone, as nothing that listens to a change of layer is on it yet.</remarks>
    internal SceneObject(string name, int layer, Transform transform, int components, int children, Hook transformHooks)
    {
        mComponents = new(components);
        Name = name;
        mLayer = layer;
        IsDormant = true;
        Transform = transform;
        transform.ChildList.Capacity = children;
        Attach(transform, transformHooks);
    }

    public Transform Transform { get; }

    internal static event Action<SceneObject>? LayerChanged;

    /// <summary>From 0 to 31.</summary>
    public int Layer
    {
        get => mLayer;
        set
        {
            if (mLayer == value)
                return;
            mLayer = value;
            LayerChanged?.Invoke(this);
        }
    }
    public string Tag { get; set; } = Untagged;
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The transform first, then the others in the order in which they were added.</summary>
    public IReadOnlyList<Component> Components => mComponents;

    /// <summary>Rises whenever a component is added or removed, so that a search among them can be kept until then.</summary>
    internal int ComponentsVersion { get; private set; }

    // Which kinds of listener were looked for among the components, and which were found, as of their version.
    private (int ComponentsVersion, int Searched, int Found) mHeard;

    /// <summary>Whether a component of one kind is here, searched for once until the components change.</summary>
    internal bool Hears(int kind, Func<SceneObject, bool> search)
    {
        if (mHeard.ComponentsVersion != ComponentsVersion)
            mHeard = (ComponentsVersion, 0, 0);
        if ((mHeard.Searched & kind) == 0)
            mHeard = (ComponentsVersion, mHeard.Searched | kind, search(this) ? mHeard.Found | kind : mHeard.Found);
        return (mHeard.Found & kind) != 0;
    }

    /// <summary>Whether this belongs to a template, which lies in no scene and never wakes.</summary>
    public bool IsTemplate => Transform.Root.SceneObject.IsDormant;

    /// <summary>
    /// Whether a copy of the template that holds this leaves it out, so that what pointed into it points into this one
    /// still: a part that is never shown itself, only copied, which all the template's copies share. A tree in a scene
    /// is copied whole.
    /// </summary>
    public bool IsSharedByCopies { get; set; }

    /// <summary>Whether this shared part can be left out of copies, found at the first copy that meets it.</summary>
    internal SharingVerdict SharingVerdict { get; set; }

    /// <summary>
    /// Finds ahead, for every part of this template that its copies may leave out, whether they can, as the first copy
    /// that meets each would: by walking the fields of all that the part holds, some of them by reflection, which cost
    /// a page's first opening up to a few milliseconds.
    /// </summary>
    public void DecideSharedParts()
    {
        if (IsTemplate)
            SharedParts.DecideWithin(Transform);
    }

    // These two count on roots only. A root without a scene name outlives scene loads.
    internal bool IsDormant { get; set; }
    internal string? SceneName { get; set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        Transform.MarkDrawnChange();
        RefreshActivity();
    }

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.Children)
            child.SceneObject.SetLayerRecursively(layer);
    }

    internal void MakePersistent()
    {
        SceneName = null;
        IsDormant = false;
        RefreshActivity();
    }

    // The whole tree is marked before any hook runs, so a waking parent already finds its children active.
    internal void RefreshActivity()
    {
        if (MarkActivity())
            RefreshComponents();
    }

    internal bool MarkActivity()
    {
        var active =
            ActiveSelf && !mIsBeingDestroyed && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? !IsDormant);
        if (active == ActiveInHierarchy)
            return false;
        ActiveInHierarchy = active;
        foreach (var child in Transform.Children)
            child.SceneObject.MarkActivity();
        return true;
    }

    internal void RefreshComponents()
    {
        using var components = new Snapshot<Component>(mComponents);
        foreach (var component in components)
            component.Refresh();
        using var children = new Snapshot<Transform>(Transform.ChildList);
        foreach (var child in children)
            child.SceneObject.RefreshComponents();
    }

    internal override void DestroyNow()
    {
        if (mIsBeingDestroyed)
            return;
        mIsBeingDestroyed = true;
        RefreshActivity();
        NotifyDestruction();
        Transform.Unlink();
        MarkDestroyed();
    }

    private void NotifyDestruction()
    {
        mIsBeingDestroyed = true;
        using var components = new Snapshot<Component>(mComponents);
        foreach (var component in components)
            component.NotifyDestruction();
        using var children = new Snapshot<Transform>(Transform.ChildList);
        foreach (var child in children)
        {
            if (child.Parent == Transform)
                child.SceneObject.NotifyDestruction();
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in mComponents)
            component.MarkDestroyed();
        foreach (var child in Transform.Children)
            child.SceneObject.MarkDestroyed();
    }
}
