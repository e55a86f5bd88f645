/*
 * Steering directions, whose numeric order DirectionMesh relies on to pick an arrow.
 */
namespace Tidewake.Game.Battle;

public enum DirectionState
{
    None = -1,
    Forward,
    ForwardRight,
    ForwardLeft,
    Back,
    BackRight,
    BackLeft,
}
