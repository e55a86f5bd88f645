namespace Tidewake.Game.Battle;

public partial class BossSkillBullet : GameUnit
{
    public int BulletIndex;

    public ShipController? Host { get; set; }

    public SkillData Data { get; set; } = null!;
}
