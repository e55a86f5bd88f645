namespace Tidewake.Engine.UI;

/// <summary>Takes the pointer and draws nothing.</summary>
public class HitArea : Graphic
{
    protected override void FillMesh(MeshBuilder mesh) { }
}
