/*
 * Carries the title template, which stays null until something assigns it.
 */
namespace Tidewake.Game.Lobby;

public partial class UIAvatarIntro : UIComponent
{
    public UIModifyTitle ModifyTitleTemplate = null!;
}
