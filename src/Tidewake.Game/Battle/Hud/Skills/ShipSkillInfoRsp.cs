namespace Tidewake.Game.Battle;

/// <summary>The own ship's skills as the server last listed them.</summary>
public class ShipSkillInfoRsp : IEnumerable<ShipSkillInfoRsp.SkillInfo>
{
    private readonly List<SkillInfo> mSkillInfoList = [];

    public void Init(ship_skill_info_rsp message) =>
        mSkillInfoList.AddRange(
            message.Skills.Select(skill => new SkillInfo
            {
                SkillId = (int)skill.SkillId,
                UseCount = (int)skill.UseCount,
                CdTime = (int)skill.CdTime,
                BattleCommandAmount = (int)skill.BattleCommandAmount,
                ExpiredCdTime = Time.RealSinceStartup + skill.CdTime * 0.001f,
                PlaneSkillType = (int)skill.PlaneSkillType,
            })
        );

    /// <summary>One skill can be listed once for each kind of squadron.</summary>
    public SkillInfo? GetSkillInfo(int skillId, int planeSkillType) =>
        mSkillInfoList.Find(skill => skill.SkillId == skillId && skill.PlaneSkillType == planeSkillType);

    public IEnumerator<SkillInfo> GetEnumerator() => mSkillInfoList.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public class SkillInfo
    {
        public int SkillId;
        public int UseCount;

        /// <summary>Milliseconds.</summary>
        public int CdTime;
        public int BattleCommandAmount;

        /// <summary>In real time since start-up.</summary>
        public float ExpiredCdTime;

        /// <summary>0 for a skill of the ship itself.</summary>
        public int PlaneSkillType;
    }
}
