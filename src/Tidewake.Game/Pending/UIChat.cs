/*
 * Reports the chat panel as hidden, and shows the not-open-yet tip for hide requests as well as
 * show requests.
 */
namespace Tidewake.Game.Lobby;

public partial class UIChat : Singleton<UIChat>
{
    public static bool DisableWorldChat;

    public static bool EnableGmCode;

    public bool IsChatPanelVisible => false;

    public void SetVisible(bool visible) => NotOpenYet.Tip();
}
