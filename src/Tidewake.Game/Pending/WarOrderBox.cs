namespace Tidewake.Game.Lobby;

public partial class WarOrderBox
{
    public int IapId2;
}
