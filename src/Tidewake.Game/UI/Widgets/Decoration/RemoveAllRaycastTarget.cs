namespace Tidewake.Game.UI;

/// <summary>An aid for building templates. In the running game it only removes itself.</summary>
public class RemoveAllRaycastTarget : Component
{
    /// <summary>Lets the pointer through every graphic at and below the object.</summary>
    public void Apply()
    {
        foreach (var graphic in GetComponentsInChildren<Graphic>(includeInactive: true))
            graphic.RaycastTarget = false;
        DestroyImmediate(this);
    }

    protected override void Awake() => Destroy(this);
}
