/*
 * Holds an optional scene object for a component; readers must allow for null.
 */
namespace Tidewake.Game.Battle;

public partial class ChijiGetItemEffect : Component
{
    public SceneObject? Sparkle;
}
