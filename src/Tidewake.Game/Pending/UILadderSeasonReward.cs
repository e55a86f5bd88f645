/*
 * Returns without opening a reward view or invoking callback.
 */
namespace Tidewake.Game.Lobby;

public partial class UILadderSeasonReward : UIComponent
{
    public Action? onClose;

    public static void Show(Action<UILadderSeasonReward>? callback) { }
}
