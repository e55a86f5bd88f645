/*
 * Exposes a null static instance, so callers must check it before setting a title or user.
 */
namespace Tidewake.Game.Lobby;

public partial class UIAvatarInfo : UIPage
{
    public UIAvatarIntro AvatarIntro = null!;

    public UserInfo? CurrentUser { get; set; }

    public static UIAvatarInfo? sInstance => null;

    public void SetTitleText(string text) { }
}
