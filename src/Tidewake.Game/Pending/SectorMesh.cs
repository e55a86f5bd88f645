/*
 * Sector mesh component whose maxDis starts at 2 and can be changed by callers.
 */
namespace Tidewake.Game.Battle;

public partial class SectorMesh : Component
{
    public float maxDis = 2;
}
