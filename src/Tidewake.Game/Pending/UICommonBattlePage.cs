/*
 * Accepts a game mode without storing it or changing the page.
 */
namespace Tidewake.Game.Lobby;

public partial class UICommonBattlePage : UIPage
{
    public void SetGameMode(GAME_MODE mode) { }
}
