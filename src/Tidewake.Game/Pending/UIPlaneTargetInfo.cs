/*
 * Draws an empty area and disposes of sector meshes handed to it instead of displaying them.
 */
namespace Tidewake.Game.Battle;

public partial class UIPlaneTargetInfo : UIComponent
{
    /// <summary>
    /// Assigning destroys the mesh's SceneObject, so the caller must not use that mesh afterwards;
    /// a null mesh passes null to Destroy.
    /// </summary>
    public SectorMesh? Sector
    {
        set => Destroy(value?.SceneObject);
    }

    public TorpedoSectorMesh? DiveSector
    {
        set => Destroy(value?.SceneObject);
    }

    public void Initialize(PlaneController squadron) { }

    public void SetVisible(bool isVisible) { }

    /// <summary>
    /// Removes the whole scene object that carries this component, not just the component.
    /// </summary>
    public void Destroy() => Destroy(SceneObject);

    private Node Layout() => Area();
}
