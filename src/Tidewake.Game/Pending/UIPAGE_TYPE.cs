/*
 * Names the pages that UIManager.OpenPage takes as its target.
 */
namespace Tidewake.Game.UI;

public enum UIPAGE_TYPE
{
    /// <summary>
    /// The value is explicit; a member added right after it without one would become 8.
    /// </summary>
    SHIPDEALPANEL = 7,
}
