namespace Tidewake.Game.Data;

/// <summary>The limit of one reform type.</summary>
public class UpgradeConstraintProp
{
    public int UpgradeType;
    public int MaxLevel;
    public int Position;
    public float PercentCoefficient;
}
