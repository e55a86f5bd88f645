/*
 * Names three display states of the main interface, numbered from Normal at 0.
 */
namespace Tidewake.Game.UI;

public enum MainUIShowState
{
    Normal,
    DetailInfo,
    ButtonsList,
}
