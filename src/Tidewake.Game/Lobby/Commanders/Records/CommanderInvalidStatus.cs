namespace Tidewake.Game.Lobby;

/// <summary>Why a commander may not take command of a ship.</summary>
[Flags]
public enum CommanderInvalidStatus
{
    None = 0,

    /// <summary>The ship that the commander now commands is in a battle.</summary>
    InBattle = 1,
    Nation = 2,
    ShipType = 4,
}
