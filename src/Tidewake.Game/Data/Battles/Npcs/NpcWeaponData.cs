namespace Tidewake.Game.Data;

/// <summary>A weapon of a computer-controlled ship, as the design data describes one. No asset carries it.</summary>
public class NpcWeaponData
{
    public int Id;
    public int Type;
    public int SkillId;
    public int BulletId;
    public int Damage;
    public float Crit;
    public int CritDmg;
    public float Reload;
}
