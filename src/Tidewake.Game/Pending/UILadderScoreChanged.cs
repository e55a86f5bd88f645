/*
 * Skips straight to onEnd, so the caller's sequence continues without a score display.
 */
namespace Tidewake.Game.Lobby;

public partial class UILadderScoreChanged : UIComponent
{
    /// <summary>
    /// Runs onEnd before Show returns; a null onEnd is skipped.
    /// </summary>
    public static void Show(Action? onEnd) => onEnd?.Invoke();
}
