namespace Tidewake.Game.Data;

/// <summary>A bonus of a technology skill: its value at level 1, and what each further level adds.</summary>
public class AttrInfo(int attribute, int type, float value, float add)
{
    public int Attr = attribute;

    /// <summary>0 adds the value, 1 a percentage.</summary>
    public int AttrType = type;
    public float AttrValue = value;
    public float AttrAdd = add;
}
