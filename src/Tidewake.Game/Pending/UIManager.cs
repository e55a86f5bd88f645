/*
 * Receives page navigation requests and returns without changing the page or invoking any callback
 * passed in.
 */
namespace Tidewake.Game.UI;

public partial class UIManager : MonoSingleton<UIManager>
{
    /// <summary>
    /// A null result means no pop-up root was found, and callers must handle it.
    /// </summary>
    public static SceneObject? GetPopViewRoot(SceneObject target) => null;

    public void JumpToPageById(
        int id,
        int subId = -1,
        Action? jumpedCallback = null,
        SceneObject? fromPopView = null
    ) { }

    /// <summary>
    /// Code placed in callback or endLoadCallback does not run, even with forceOpen set.
    /// </summary>
    public void OpenPage(
        UIPAGE_TYPE pageType,
        Action<UIPage?>? callback = null,
        bool forceOpen = false,
        Action<UIPage?>? endLoadCallback = null,
        bool checkCanOpenPage = true
    ) { }
}
