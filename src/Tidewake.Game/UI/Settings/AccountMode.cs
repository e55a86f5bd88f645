/*
 * Decides which account tab the settings panel adds; None adds none.
 */
namespace Tidewake.Game.UI;

public enum AccountMode
{
    None,
    Korvath,
    Velmora,
}
