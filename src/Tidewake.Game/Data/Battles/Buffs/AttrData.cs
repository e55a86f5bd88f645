namespace Tidewake.Game.Data;

/// <summary>What a buff does to one attribute.</summary>
public class AttrData
{
    public int BuffId;

    /// <summary>0 when the buff leaves the attribute alone.</summary>
    public int AttrId;
    public float EffectValue;
    public bool IsPercentValue;
}
