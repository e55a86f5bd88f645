/*
 * Gives battle units a common base, with Trans as another name for Transform.
 */
namespace Tidewake.Game.Battle;

public partial class GameUnit : Component
{
    public Transform Trans => Transform;
}
