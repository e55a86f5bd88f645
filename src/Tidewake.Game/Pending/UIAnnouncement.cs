namespace Tidewake.Game.Lobby;

public partial class UIAnnouncement : UIComponent
{
    public static UIAnnouncement sInstance { get; } = new();

    public event Action? OnCloseAnnouncement
    {
        add { }
        remove { }
    }

    public void ShowPage() => NotOpenYet.Tip();

    public void ShowPageJumpToTag(ActivityConfigBase config) => NotOpenYet.Tip();
}
