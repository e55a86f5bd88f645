/*
 * Returns at once without opening a panel or invoking onTimeEnd.
 */
namespace Tidewake.Game.Lobby;

public partial class UICofferPanel
{
    public static void Show(ActivityConfigCoffer coffer, Action? onTimeEnd) { }
}
