/*
 * Offers a hook for successful draws, which subscribers set directly.
 */
namespace Tidewake.Game.Lobby;

public partial class UIShopCommanderDraw : UIComponent
{
    public Action? OnDrawSuccessListener;
}
