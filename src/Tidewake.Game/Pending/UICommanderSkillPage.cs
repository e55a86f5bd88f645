/*
 * Shows the not-open-yet tip in place of a preview, leaving onClose uninvoked.
 */
namespace Tidewake.Game.Lobby;

public partial class UICommanderSkillPage : UIPage
{
    public static void OpenPreview(int commanderId, SceneObject? openedFrom, Action? onClose) => NotOpenYet.Tip();
}
