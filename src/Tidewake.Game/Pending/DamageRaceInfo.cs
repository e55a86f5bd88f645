/*
 * Carries the battle count of a damage race; it starts at 0.
 */
namespace Tidewake.Game.Lobby;

public partial class DamageRaceInfo
{
    public int BattleCount;
}
