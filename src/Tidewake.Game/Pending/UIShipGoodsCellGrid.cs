/*
 * Accepts requests to update the cell list without rebuilding any cells.
 */
namespace Tidewake.Game.Lobby;

public partial class UIShipGoodsCellGrid : UIComponent
{
    public void UpdateCellList() { }
}
