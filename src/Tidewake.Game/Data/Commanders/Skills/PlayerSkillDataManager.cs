namespace Tidewake.Game.Data;

/// <summary>The skill cards and the commanders' skills.</summary>
public partial class PlayerSkillDataManager : IDataManager<PlayerSkillDataManager, PlayerSkillDatabase>
{
    private List<PlayerSkillSlotBaseData> mSlotDataList = [];
    private List<PlayerSkillLevelUpList> mLevelUpDataList = [];
    private List<PlayerSkillDrawBaseData> mPlayerSkillDrawList = [];
    private Dictionary<int, PlayerSkillBaseData> mSkillList = [];

    public PlayerSkillBaseData? GetSkillBaseData(int id) => id < 1 ? null : mSkillList.GetValueOrDefault(id);

    public Dictionary<int, PlayerSkillBaseData> GetSkillListBaseDataDic() => mSkillList;

    public List<PlayerSkillSlotBaseData> GetSkillSlotBaseDataList() => mSlotDataList;

    public List<PlayerSkillDrawBaseData> GetSkillDrawDataList() => mPlayerSkillDrawList;

    public PlayerSkillLevelUpData? GetSkillLevelUpData(int rarity, int level) =>
        mLevelUpDataList.Find(costs => costs.Rarity == rarity)?.GetLevelUpInfo(level);

    protected override void OnLoaded(PlayerSkillDatabase asset)
    {
        mSlotDataList = asset.SlotDataList;
        mLevelUpDataList = asset.LevelUpDataList;
        mPlayerSkillDrawList = asset.PlayerSkillDrawList;
        mSkillList = asset.SerializablePlayerSkillDataList.ToDictionary();
    }
}
