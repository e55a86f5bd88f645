namespace Tidewake.Game.Lobby;

/// <summary>The numbers that the pass shows for the player's level, and the price and experience of the next.</summary>
public struct BattlePassCurrentLevelInfo
{
    public int UILevel;
    public int UINextLevel;
    public int UpgradeCost;
    public int UpgradeExp;

    /// <summary>In the endless levels with the advanced pass.</summary>
    public bool IsPremium;
}
