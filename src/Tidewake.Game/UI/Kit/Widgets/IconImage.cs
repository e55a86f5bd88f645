namespace Tidewake.Game.UI;

/// <summary>An image that keeps its sprite's shape, and is invisible while it has none.</summary>
[NoPatch]
public class IconImage : Image
{
    public IconImage() => (PreserveAspect, RaycastTarget) = (true, false);

    protected override void FillMesh(MeshBuilder mesh)
    {
        if (Sprite != null)
            base.FillMesh(mesh);
    }
}
