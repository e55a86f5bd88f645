namespace Tidewake.Game.Battle;

/// <summary>The material that marks one side's torpedoes, shared by all of them.</summary>
public class ArrowColor
{
    public Material? HintMat;
}
