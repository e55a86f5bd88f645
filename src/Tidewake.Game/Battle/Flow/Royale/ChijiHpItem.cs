namespace Tidewake.Game.Battle;

/// <summary>The model of a drop.</summary>
public class ChijiHpItem : Component
{
    /// <summary>Marks how near a ship must come. It is one unit across, in its own x and y.</summary>
    public SceneObject Ring = null!;

    /// <summary>What stays behind when the drop flies to a ship.</summary>
    public SceneObject[] NeedHides = [];

    public void SetChildVisibility(bool isVisible)
    {
        Ring.SetActive(isVisible);
        foreach (var part in NeedHides)
            part.SetActive(isVisible);
    }
}
