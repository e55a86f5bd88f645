namespace Tidewake.Game.Battle;

/// <summary>Who drives a ship.</summary>
public enum ShipAIType
{
    NPC_CONTROL,
    REMOTE_CONTROL,
    MANNUAL_CONTROL,

    /// <summary>No type: tells <see cref="ShipAI.InitAI"/> to keep the one that the ship has.</summary>
    COUNT,
}
