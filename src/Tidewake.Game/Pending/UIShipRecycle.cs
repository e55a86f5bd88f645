/*
 * Returns from TryShow without opening anything or reporting a result.
 */
namespace Tidewake.Game.Lobby;

public partial class UIShipRecycle : UIComponent
{
    public static void TryShow() { }
}
