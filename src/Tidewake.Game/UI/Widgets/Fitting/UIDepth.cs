namespace Tidewake.Game.UI;

/// <summary>Sets the drawing order of a piece of the interface, or of the effect that lies in it.</summary>
public class UIDepth : Component
{
    /// <summary>There is one sorting layer, so the order alone decides.</summary>
    public string SortingLayerName = "Default";
    public int order;
    public bool isUI;

    public void UpdateSortOrder()
    {
        if (isUI)
        {
            var canvas = SceneObject.GetOrAddComponent<Canvas>();
            (canvas.OverrideSorting, canvas.SortingOrder) = (true, order);
            return;
        }
        foreach (var renderer in GetComponentsInChildren<Renderer>())
            renderer.SortingOrder = order;
    }

    protected override void Start() => UpdateSortOrder();
}
