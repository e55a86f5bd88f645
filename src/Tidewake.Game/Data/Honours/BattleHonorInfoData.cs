namespace Tidewake.Game.Data;

/// <summary>An honour earned in battle, of level 0 to 2. Its texts are among the task texts.</summary>
public class BattleHonorInfoData(battle_honor_raw row)
{
    public int Id = row.id;
    public int Level = row.level;
    public string NameLoc = row.name;
    public string DescLoc = row.des;
    public string IconPath = row.icon;
}
