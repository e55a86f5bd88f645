/*
 * Serves the skill tables that PlayerSkillDatabase builds: skills by id, card slots, draw buttons
 * and level costs by rarity. OnLoaded replaces all four together, and before that the lookups find
 * nothing. The getters hand out the collections themselves, so a caller that changes one changes
 * it for everybody.
 */
namespace Tidewake.Game.Data;

/// <summary>The skill cards and the commanders' skills.</summary>
public partial class PlayerSkillDataManager : IDataManager<PlayerSkillDataManager, PlayerSkillDatabase>
{
    private List<PlayerSkillSlotBaseData> mSlotDataList = [];
    private List<PlayerSkillLevelUpList> mLevelUpDataList = [];
    private List<PlayerSkillDrawBaseData> mPlayerSkillDrawList = [];
    private Dictionary<int, PlayerSkillBaseData> mSkillList = [];

    /// <summary>
    /// Ids below 1 mean no skill and give null without a lookup.
    /// </summary>
    public PlayerSkillBaseData? GetSkillBaseData(int id) => id < 1 ? null : mSkillList.GetValueOrDefault(id);

    public Dictionary<int, PlayerSkillBaseData> GetSkillListBaseDataDic() => mSkillList;

    public List<PlayerSkillSlotBaseData> GetSkillSlotBaseDataList() => mSlotDataList;

    public List<PlayerSkillDrawBaseData> GetSkillDrawDataList() => mPlayerSkillDrawList;

    /// <summary>From the first list of the rarity that reaches the level; a shorter one is passed over.</summary>
    public PlayerSkillLevelUpData? GetSkillLevelUpData(int rarity, int level) =>
        mLevelUpDataList
            .Find(costs => costs.Rarity == rarity && level >= 0 && level < costs.LevelUpDataList.Length)
            ?.GetLevelUpInfo(level);

    protected override void OnLoaded(PlayerSkillDatabase asset)
    {
        // These three lists stay shared with the asset; changing them here changes the asset too.
        mSlotDataList = asset.SlotDataList;
        mLevelUpDataList = asset.LevelUpDataList;
        mPlayerSkillDrawList = asset.PlayerSkillDrawList;
        mSkillList = asset.SerializablePlayerSkillDataList.ToDictionary();
    }
}
