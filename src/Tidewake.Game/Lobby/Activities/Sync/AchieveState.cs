namespace Tidewake.Game.Lobby;

/// <summary>Where one step of an activity stands for the player.</summary>
public enum AchieveState
{
    CAN_ACHIEVE = 0,
    UNACHIEVE = 1,
    HAD_ACHIEVED = 2,
    RESIGN = 3,
    CAN_BUY = 4,
    UNDOING = 5,
}
