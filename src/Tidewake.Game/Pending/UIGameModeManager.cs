/*
 * Reports no current game mode, so callers must handle null before reaching the nested controller
 * reference.
 */
namespace Tidewake.Game.Battle;

public partial class UIGameModeManager : UIComponent
{
    public GameModeUI? CurrentGameMode => null;

    public class GameModeUI
    {
        public UIGameModeController? gameModeUI;
    }
}
