namespace Tidewake.Game.Lobby;

/// <summary>Why an event team may not ready or start; several at once, <see cref="Ok"/> only alone.</summary>
[Flags]
public enum TeamConditionErrorCode
{
    Ok = 1,
    ShipMinLevelError = 2,
    ShipMaxLevelError = 4,
    ShipMinMaxLevelError = 8,
    ShipTypeNumError = 16,
    TeamMaxNumError = 32,
    UnReadyError = 64,
    ShipInBattle = 128,
    BattleTimeOut = 256,
}
