/*
 * Puts up a confirmation box on Escape or on request, and ends the application only from the box's
 * confirm callback. sQuitBox holds the open box, so that a second request does not stack another.
 */
namespace Tidewake.Game.Core;

/// <summary>Asks before the application ends.</summary>
public static class QuitGame
{
    public static UICommonMessageBox? sQuitBox;

    public static void Quit() => ShowQuitBox(null);

    public static void ShowQuitBox(Action? onConfirm)
    {
        if (sQuitBox != null)
            return;
        sQuitBox = UICommonMessageBox.ShowMessageBoxLocId(
            LOC_TYPE.l_common,
            "LOC_QUIT_GAME",
            CommonMessageBox.ConfirmOkAndCancel,
            "",
            () =>
            {
                // The caller's action runs before the application is told to quit.
                onConfirm?.Invoke();
                sQuitBox = null;
                Application.Quit();
            }
        );
    }

    public static void CheckPlayerQuitGame()
    {
        if (Input.WasPressed(Key.Escape))
            Quit();
    }
}
