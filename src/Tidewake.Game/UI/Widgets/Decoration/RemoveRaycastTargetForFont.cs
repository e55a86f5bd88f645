namespace Tidewake.Game.UI;

/// <summary>An aid for building templates. In the running game it only removes itself.</summary>
public class RemoveRaycastTargetForFont : Component
{
    /// <summary>Makes every label at and below the object plain text that the pointer passes through.</summary>
    public void Apply()
    {
        foreach (var label in GetComponentsInChildren<Text>(includeInactive: true))
            label.RaycastTarget = label.RichText = false;
        DestroyImmediate(this);
    }

    protected override void Awake() => Destroy(this);
}
