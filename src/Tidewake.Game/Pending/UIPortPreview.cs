/*
 * Shows the not-open-yet tip for any port id, leaving openedFrom untouched.
 */
namespace Tidewake.Game.Lobby;

public partial class UIPortPreview : UIPage
{
    public static void Show(int portId, SceneObject? openedFrom) => NotOpenYet.Tip();
}
