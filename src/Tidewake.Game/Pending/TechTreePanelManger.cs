/*
 * Tech tree page; MoveToNationAndLevel does not update CurrentNation, so set that separately.
 */
namespace Tidewake.Game.Lobby;

public partial class TechTreePanelManger : UIPage
{
    public int CurrentNation { get; set; }

    public void MoveToNationAndLevel(int nation, int level) { }
}
