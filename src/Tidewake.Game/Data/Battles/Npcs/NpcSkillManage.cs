/*
 * Looks up a computer-controlled ship's skill by id in a dictionary taken from the loaded
 * NpcSkillDatabase; an unknown id gives null.
 */
namespace Tidewake.Game.Data;

public partial class NpcSkillManage : IDataManager<NpcSkillManage, NpcSkillDatabase>
{
    private Dictionary<int, NpcSkillData> mNpcSkillDataList = [];

    public NpcSkillData? GetNpcSkillInfo(int id) => mNpcSkillDataList.GetValueOrDefault(id);

    protected override void OnLoaded(NpcSkillDatabase asset) =>
        mNpcSkillDataList = asset.SerializableNpcSkillData.ToDictionary();
}
