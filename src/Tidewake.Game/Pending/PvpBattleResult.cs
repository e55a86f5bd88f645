/*
 * Result of a PvP battle; ShipDataCount is nullable, so check it before reading the ship's
 * figures.
 */
namespace Tidewake.Game.Battle;

public partial class PvpBattleResult
{
    public int Win;
    public int KillAmount;
    public RodazeRiroDataCount? ShipDataCount;

    public PvpBattleResult(pvp_battle_result result) { }
}
