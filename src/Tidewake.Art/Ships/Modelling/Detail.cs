namespace Tidewake.Art.Ships;

/// <summary>How finely a model is made; numbered as the levels of detail are.</summary>
public enum Detail
{
    Fine,
    Medium,
    Coarse,
}
