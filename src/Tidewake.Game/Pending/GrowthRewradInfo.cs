namespace Tidewake.Game.Lobby;

public partial class GrowthRewradInfo
{
    public int Id;
}
