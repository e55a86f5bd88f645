/*
 * Ship level description: writable level, nation and type fields beside display strings that are
 * not built from those fields.
 */
namespace Tidewake.Game.Data;

public partial class ShipLevelInfo
{
    public int DescLevel;
    public int NationId;
    public WARSHIP_TYPE Type;

    public string Name => "";
    public string NationName => "";
    public string TypeName => "";
    public string DescLevelStr => "";
    public int Skill_1;

    /// <summary>
    /// Gives 0 for any showType, with no error for unknown ones.
    /// </summary>
    public float GetShowAttr(int showType) => 0;
}
