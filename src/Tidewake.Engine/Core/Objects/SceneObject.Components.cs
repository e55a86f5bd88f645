/*
 * Keeps an object's list of components and searches it, alone or along with the objects below,
 * above or in every scene. Attach and Detach are where the list changes, and both raise
 * ComponentsVersion so that Hears drops its remembered answers. Searches read the list directly
 * and go depth first through children. SendMessage and Notify walk a Snapshot instead, since the
 * methods they call may add or remove components.
 */
using System.Reflection;

namespace Tidewake.Engine.Core;

public sealed partial class SceneObject
{
    /// <summary>The first active object of that name, or at that path below one ("Canvas/Top").</summary>
    public static SceneObject? Find(string path)
    {
        // Splits off the first name only: "/Canvas/Top/Left" gives "Canvas" and "Top/Left", and
        // the rest is looked up from each active transform named Canvas, at whatever depth it
        // lies.
        var names = path.TrimStart('/').Split('/', 2);
        return FindAll<Transform>()
            .Where(start => start.Name == names[0])
            .Select(start => (names.Length == 1 ? start : start.Find(names[1]))?.SceneObject)
            .FirstOrDefault(found => found is { ActiveInHierarchy: true });
    }

    public static SceneObject? FindWithTag(string tag) =>
        FindAll<Transform>().Find(found => found.SceneObject.Tag == tag)?.SceneObject;

    public static T? FindFirst<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>Searches every scene. Slow: keep what it finds.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in Scenes.Roots)
        {
            // Objects still being built in a Dormancy are among the roots too, so they are passed
            // over even when inactive ones are asked for.
            if (!root.IsDormant && (includeInactive || root.ActiveSelf))
                root.Collect(found, includeInactive);
        }
        return found;
    }

    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    /// <summary>
    /// Also reaches a non-public constructor, but the type must have one without parameters.
    /// </summary>
    public Component AddComponent(Type type) =>
        AddComponent(
            (Component)
                Activator.CreateInstance(
                    type,
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
                    null,
                    null,
                    null
                )!
        );

    /// <summary>Adds a new component whose fields were set before it wakes.</summary>
    public T AddComponent<T>(T component)
        where T : Component
    {
        // Attached first, so that the component is already listed on its object when Refresh can
        // wake it.
        Attach(component);
        component.Refresh();
        return component;
    }

    public T GetOrAddComponent<T>()
        where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    /// <summary>
    /// The first match in the order of adding wins, so asking for Component itself gives the
    /// transform. T may be an interface.
    /// </summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in mComponents)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public Component? GetComponent(Type type) => mComponents.Find(type.IsInstanceOfType);

    public T[] GetComponents<T>()
        where T : class => [.. mComponents.OfType<T>()];

    /// <summary>Replaces the list's content, and allocates nothing.</summary>
    public void GetComponents<T>(List<T> results)
        where T : class
    {
        results.Clear();
        CollectOwn(results);
    }

    /// <summary>Depth first, from this object itself. Children that are switched off are passed over unless asked for.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (GetComponent<T>() is { } own)
            return own;
        foreach (var child in Transform.Children)
        {
            if (
                (includeInactive || child.SceneObject.ActiveSelf)
                && child.SceneObject.GetComponentInChildren<T>(includeInactive) is { } found
            )
                return found;
        }
        return null;
    }

    /// <summary>
    /// This object's own components are included even if it is switched off, as only children have
    /// their ActiveSelf tested.
    /// </summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return [.. found];
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        results.Clear();
        Collect(results, includeInactive);
    }

    /// <summary>On this object or the nearest one above it, active or not.</summary>
    public T? GetComponentInParent<T>()
        where T : class => GetComponent<T>() ?? Transform.Parent?.SceneObject.GetComponentInParent<T>();

    /// <summary>Calls the method of that name on every component that has one taking the argument (or none).</summary>
    /// <returns>Whether any component had it.</returns>
    public bool SendMessage(string methodName, object? argument = null)
    {
        var isReceived = false;
        using var components = new Snapshot<Component>(mComponents);
        // The compound assignment doesn't short-circuit, so the remaining components are still
        // called after one has received the message.
        foreach (var component in components)
            isReceived |= component.TryCallByName(methodName, argument);
        return isReceived;
    }

    internal void Attach(Component component)
    {
        component.AttachTo(this);
        mComponents.Add(component);
        ComponentsVersion++;
    }

    /// <summary>Attaches a component whose hooks are known already, as a copy's are its original's.</summary>
    internal void Attach(Component component, Hook overrides)
    {
        component.AttachTo(this, overrides);
        mComponents.Add(component);
        ComponentsVersion++;
    }

    /// <summary>
    /// Removal keeps the order of the others, so the transform stays first.
    /// </summary>
    internal void Detach(Component component)
    {
        mComponents.Remove(component);
        ComponentsVersion++;
    }

    internal void Notify(Hook hook)
    {
        if (!ActiveInHierarchy)
            return;
        using var components = new Snapshot<Component>(mComponents);
        foreach (var component in components)
        {
            // Tested just before each call, because an earlier component's hook may have destroyed
            // this one.
            if (component.IsAwake && !component.IsDestroyed)
                component.Call(hook);
        }
    }

    private void CollectOwn<T>(List<T> found)
        where T : class
    {
        foreach (var component in mComponents)
        {
            if (component is T match)
                found.Add(match);
        }
    }

    /// <summary>
    /// Appends without clearing, which the recursion and FindAll rely on to gather several objects
    /// into one list; callers that reuse a list clear it first. A switched-off child hides its
    /// whole subtree unless inactive ones are included.
    /// </summary>
    private void Collect<T>(List<T> found, bool includeInactive)
        where T : class
    {
        CollectOwn(found);
        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
                child.SceneObject.Collect(found, includeInactive);
        }
    }
}
