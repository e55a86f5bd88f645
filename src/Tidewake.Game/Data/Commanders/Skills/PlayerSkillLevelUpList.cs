namespace Tidewake.Game.Data;

/// <summary>The level costs of one rarity.</summary>
public class PlayerSkillLevelUpList
{
    public int Rarity;

    /// <summary>By level; place 0 is empty.</summary>
    public PlayerSkillLevelUpData?[] LevelUpDataList = [];

    public PlayerSkillLevelUpData? GetLevelUpInfo(int level) => LevelUpDataList.ElementAtOrDefault(level);
}
