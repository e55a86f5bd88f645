namespace Tidewake.Game.Lobby;

/// <summary>The player's action that ends a hint step.</summary>
public enum ETutorialEndCondition
{
    None = 0,
    OutFire = 1,
    RecoverHp = 2,
    MoveForward = 3,
    TurnRight = 4,
    ClickAttack = 5,
    ClickTelescope = 6,
    DoubleClickAttack = 7,
}
