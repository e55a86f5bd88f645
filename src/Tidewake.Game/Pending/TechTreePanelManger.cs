namespace Tidewake.Game.Lobby;

public partial class TechTreePanelManger : UIPage
{
    public int CurrentNation { get; set; }
}
