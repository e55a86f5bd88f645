namespace Tidewake.Game.Lobby;

public partial class ActivityConfigDefendToTheDeathBattle
{
    public int EventId;

    public bool IsInBattleTime() => false;
}
