/*
 * Serves skills by id from three dictionaries that OnLoaded fills together from one asset: all
 * skills, the active ones and the passive ones.
 */
namespace Tidewake.Game.Data;

public partial class SkillManager : IDataManager<SkillManager, SkillDatabase>
{
    private Dictionary<int, SkillData> mSkillDataList = [];
    private Dictionary<int, SkillData> mActiveSkillDataList = [];
    private Dictionary<int, SkillData> mPassiveSkillDataList = [];

    public SkillData? GetSkillData(int id) => mSkillDataList.GetValueOrDefault(id);

    /// <summary>
    /// Gives null for a passive skill as well as for an unknown id.
    /// </summary>
    public SkillData? GetActiveSkill(int id) => mActiveSkillDataList.GetValueOrDefault(id);

    public SkillData? GetPassiveSkill(int id) => mPassiveSkillDataList.GetValueOrDefault(id);

    protected override void OnLoaded(SkillDatabase asset)
    {
        var all = asset.SerializableSkillData.ToDictionary();
        mSkillDataList = all;
        // The two filtered dictionaries hold the same SkillData objects as the full one, split by
        // IsPassive when loaded; changing that flag later moves nothing.
        mActiveSkillDataList = all.Where(pair => !pair.Value.IsPassive).ToDictionary();
        mPassiveSkillDataList = all.Where(pair => pair.Value.IsPassive).ToDictionary();
    }
}
