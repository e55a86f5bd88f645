/*
 * Announcement page reached through the shared sInstance; both ShowPage methods call
 * NotOpenYet.Tip(), so the config passed for a jump has no effect.
 */
namespace Tidewake.Game.Lobby;

public partial class UIAnnouncement : UIComponent
{
    public static UIAnnouncement sInstance { get; } = new();

    public event Action? OnCloseAnnouncement
    {
        // Empty accessors discard the handler: subscribing is allowed, but no close notification
        // arrives.
        add { }
        remove { }
    }

    /// <summary>
    /// Can be null, so check it before using the prefab.
    /// </summary>
    public SceneObject? AnnouncePrefab => null;

    public void HideForTips(bool isHide) { }

    public void ShowPage() => NotOpenYet.Tip();

    public void ShowPageJumpToTag(ActivityConfigBase config) => NotOpenYet.Tip();
}
