namespace Tidewake.Game.Data;

/// <summary>An attribute bonus of a paint.</summary>
public class AttributeAdd(int attribute, float value, bool isPercent)
{
    public bool IsPercent = isPercent;
    public int AttrId = attribute;
    public float AttrValue = value;
}
