namespace Tidewake.Game.Data;

public partial class SkillManager : IDataManager<SkillManager, SkillDatabase>
{
    private Dictionary<int, SkillData> mSkillDataList = [];

    public SkillData? GetSkillData(int id) => mSkillDataList.GetValueOrDefault(id);

    public SkillData? GetActiveSkill(int id) => GetSkillData(id) is { IsPassive: false } skill ? skill : null;

    public SkillData? GetPassiveSkill(int id) => GetSkillData(id) is { IsPassive: true } skill ? skill : null;

    protected override void OnLoaded(SkillDatabase asset) =>
        mSkillDataList = asset.SerializableSkillData.ToDictionary();
}
