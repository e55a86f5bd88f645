namespace Tidewake.Game.Battle;

public enum HpRecoverStatus
{
    Valid,
    MessageSent,

    /// <summary>Flying to the ship that took it.</summary>
    Animate,
    Invalid,
}
