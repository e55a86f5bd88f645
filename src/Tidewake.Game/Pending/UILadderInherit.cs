/*
 * Shows the not-open-yet tip and creates no instance to hand to callback.
 */
namespace Tidewake.Game.Lobby;

public partial class UILadderInherit : UIComponent
{
    public Action? OnCloseListener;

    public static void Show(Action<UILadderInherit> callback) => NotOpenYet.Tip();
}
