namespace Tidewake.Game.Lobby;

/// <summary>What must hold in the battle before a lesson starts.</summary>
public enum ETutorialStartCondition
{
    None = 0,
    OnFire = 1,
    LowHp = 2,
    Move = 3,
    EnemyInRange = 4,
    CanAttack = 5,
    CanOpenTelescope = 6,
    CanDoubleAttack = 7,
}
