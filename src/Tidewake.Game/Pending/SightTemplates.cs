/*
 * Sight mesh templates; Arrows throws NotSupportedException, so callers need a path that does
 * without the mesh.
 */
namespace Tidewake.Game.Battle;

public partial class SightTemplates
{
    public static DirectionMesh Arrows() => throw new NotSupportedException();
}
