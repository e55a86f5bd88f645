namespace Tidewake.Game.Lobby;

public partial class ActivityConfigTaskLineInfo
{
    public int TargetAmount;
}
