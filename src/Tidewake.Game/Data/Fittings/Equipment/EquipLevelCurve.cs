/*
 * Keeps the level rows of one curve, with level n at place n - 1.
 */
namespace Tidewake.Game.Data;

public class EquipLevelCurve
{
    public int CurveID;

    /// <summary>Level 1 comes first.</summary>
    public List<EquipLevelExp> LevelExpList = [];
}
