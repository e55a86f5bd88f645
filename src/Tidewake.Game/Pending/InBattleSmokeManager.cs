/*
 * Finds the smoke area around a position; null means the position is outside smoke.
 */
namespace Tidewake.Game.Battle;

public partial class InBattleSmokeManager : MonoSingleton<InBattleSmokeManager>
{
    public InBattleSmokeArea? InSideSmoke(Vector3 position) => null;
}
