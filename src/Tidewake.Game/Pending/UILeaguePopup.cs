/*
 * Goes straight to onEnd, whether or not the request came from the result page.
 */
namespace Tidewake.Game.Lobby;

public partial class UILeaguePopup : UIComponent
{
    /// <summary>
    /// The callback runs synchronously, so state it relies on must be set before this call.
    /// </summary>
    public static void Show(Action? onEnd, bool isFromResultPage) => onEnd?.Invoke();
}
