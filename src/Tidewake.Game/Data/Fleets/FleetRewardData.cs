namespace Tidewake.Game.Data;

/// <summary>What a fleet level unlocks or improves.</summary>
public class FleetRewardData(fleet_reward_raw row)
{
    public int FleetLevel = row.level;

    /// <summary>A <see cref="FLEET_FUNCD_ID"/>.</summary>
    public int Id = row.id;
    public float RewardValue = row.value;
    public float RewardValue_2 = row.value2;
    public string Name = row.name;
    public string RewardDesc = row.desc;
    public string RewardValueString = row.value_string;
    public string RewardValueString2 = row.value2_string;
    public string BuildingLevel = row.building_lv;

    /// <summary>Set each time that a fleet's rewards are listed.</summary>
    public bool IsUnLock;

    public string IconPath => GlobalDefine.FLEET_REWARD_ICON_PATH + Id;
    public string NameString => Loc.Text(Name);
    public string RewardDesString => Loc.Format(RewardDesc, RewardValueString, RewardValueString2);
}
