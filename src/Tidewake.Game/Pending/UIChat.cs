namespace Tidewake.Game.Lobby;

public partial class UIChat : MonoSingleton<UIChat>
{
    public static bool DisableWorldChat;

    public static bool EnableGmCode;

    public bool IsChatPanelVisible => false;

    public void SetVisible(bool visible) { }
}
