namespace Tidewake.Game.Battle;

/// <summary>The effect on a ship that has taken a drop. It sparkles only for a repair.</summary>
public class ChijiGetItemEffect : Component
{
    public SceneObject Sparkle = null!;
}
