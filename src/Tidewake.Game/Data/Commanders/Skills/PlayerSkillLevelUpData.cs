namespace Tidewake.Game.Data;

/// <summary>The cards and the money that a level costs.</summary>
public class PlayerSkillLevelUpData(player_skill_levelup_raw row)
{
    public int LevelCardCost = row.level_cost;
    public int LevelUpgradePrice = row.level_price;
}
