/*
 * Plane states with implicit values from FLYAWAY = 0 to LANDFALL = 6, so inserting or reordering
 * members renumbers the later ones.
 */
namespace Tidewake.Game.Battle;

public enum PlaneState
{
    FLYAWAY,
    BATTLING,
    STARTLEAVING,
    LEAVING,
    DEAD,
    GO_BACK,
    LANDFALL,
}
