/*
 * Holds the front and back arrow transforms of a direction mesh, in normal and mini form.
 */
namespace Tidewake.Game.Battle;

public partial class DirectionMesh : Component
{
    /// <summary>
    /// Declared non-null but starts null, like the three below; assign before reading.
    /// </summary>
    public Transform ArrowTraF = null!;

    public Transform ArrowTraB = null!;

    public Transform MiniArrowTraF = null!;

    public Transform MiniArrowTraB = null!;

    public void SetSelfActive(bool isActive) { }

    public void GetShipSize(LodSizeType size) { }

    public void GenerateMesh(DirectionState state, bool isTelescope) { }
}
