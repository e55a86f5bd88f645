namespace Tidewake.Engine.UI;

/// <summary>Fades, mutes or opens to the pointer everything at and below its object.</summary>
public class CanvasGroup : UIComponent
{
    /// <summary>When off, the pointer passes through.</summary>
    [field: Copied]
    public bool BlocksRaycasts
    {
        get;
        set => field = Drawn(value);
    } = true;

    [field: Copied]
    public bool IgnoreParentGroups
    {
        get;
        set => field = Drawn(value);
    }

    [field: Copied]
    public float Alpha
    {
        get;
        set => field = Drawn(Math.Clamp(value, 0, 1));
    } = 1;

    /// <summary>When off, controls still stop the pointer but do not answer it.</summary>
    [field: Copied]
    public bool Interactable
    {
        get;
        set
        {
            if (Change(ref field, value) && IsActiveAndEnabled)
                Announce(Transform);
        }
    } = true;

    /// <summary>Whether every group at and above a transform is interactable.</summary>
    public static bool AllowsInteraction(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform is not RectTransform { Group: { } group })
                continue;
            if (!group.Interactable || group.IgnoreParentGroups)
                return group.Interactable;
        }
        return true;
    }

    protected override void OnEnable() => Register(this);

    protected override void OnDisable() => Register(null);

    private static void Announce(Transform transform)
    {
        var components = transform.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is UIComponent { IsActiveAndEnabled: true } component)
                component.OnGroupChanged();
        for (var i = 0; i < transform.ChildCount; i++)
            Announce(transform.GetChild(i));
    }

    private void Register(CanvasGroup? group)
    {
        RectTransform.Group = group;
        if (!Interactable)
            Announce(Transform);
    }
}
