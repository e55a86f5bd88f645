namespace Tidewake.Game.Lobby;

public partial class ActivityConfigBattleMode
{
    public bool IsInBattleTime() => false;
}
