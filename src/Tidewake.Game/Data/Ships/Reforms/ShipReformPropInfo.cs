namespace Tidewake.Game.Data;

/// <summary>An attribute bonus of a reform level.</summary>
public class ShipReformPropInfo(int type, float value, bool isPercent = false)
{
    public int PropType = type;
    public float PropValue = value;
    public bool IsPercent = isPercent;
}
