/*
 * Wraps a ship part id; ShipData exposes its parts as a list of these.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipPartInfo
{
    public int PartId;
}
