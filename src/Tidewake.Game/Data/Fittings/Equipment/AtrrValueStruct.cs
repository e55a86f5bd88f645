namespace Tidewake.Game.Data;

/// <summary>An attribute bonus of a piece of equipment: its value at level 1, and what each further level adds.</summary>
public class AtrrValueStruct(int attribute, float value, float levelUp)
{
    public int ValueID = attribute;
    public float ValueData = value;
    public float ValueLevelUp = levelUp;
}
