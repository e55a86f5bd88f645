/*
 * Reports that the cancel button is not showing.
 */
namespace Tidewake.Game.Lobby;

public partial class UIQuickMatchCancelButton : MonoSingleton<UIQuickMatchCancelButton>
{
    public bool GetCancelBtnShowState() => false;
}
