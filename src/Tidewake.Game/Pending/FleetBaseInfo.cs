namespace Tidewake.Game.Lobby;

public partial class FleetBaseInfo
{
    public int Level;
    public string Name = "";
}
