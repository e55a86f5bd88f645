/*
 * Selects which outline TorpedoSectorMesh builds.
 */
namespace Tidewake.Game.Battle;

public enum TorpedoMeshShape
{
    SECTOR,
    QUAD,
}
