namespace Tidewake.Game.Data;

/// <summary>A skill of one kind of squadron, and how often it can be used.</summary>
public class ShipPlaneSkillInfo
{
    public int PlaneSkillId;
    public int PlaneSkillNum;
    public SHIP_PLANE_SKILL_TYPE PlaneSkillType;
}
