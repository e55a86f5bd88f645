namespace Tidewake.Game.Lobby;

/// <summary>One tech skill of the player.</summary>
public class ShipTechSkillInfo
{
    public int SkillId;

    /// <summary>0 until it is learned.</summary>
    public int SkillLevel;

    /// <summary>Seconds; 0 when no upgrade runs.</summary>
    public int LeftUpgradeTime;
    public int CompleteUpgradeTime;
}
