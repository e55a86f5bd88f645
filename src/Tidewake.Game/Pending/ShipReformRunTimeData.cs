/*
 * Reform levels by reform type; unknown types give 0 as well instead of throwing.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipReformRunTimeData
{
    public int GetCurrentReformLevel(int reformType) => 0;
}
