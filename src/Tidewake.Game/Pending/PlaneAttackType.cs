namespace Tidewake.Game.Battle;

public enum PlaneAttackType
{
    UPDATE = 1,
    PLANE_ATTACK = 2,
}
