/*
 * Carries the score attached to a damage race reward, 0 until assigned.
 */
namespace Tidewake.Game.Lobby;

public partial class DamageRaceScoreReward
{
    public int Score;
}
