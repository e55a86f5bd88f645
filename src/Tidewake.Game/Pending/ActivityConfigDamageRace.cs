namespace Tidewake.Game.Lobby;

public partial class ActivityConfigDamageRace
{
    public int LimitCount;
}
