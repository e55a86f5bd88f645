namespace Tidewake.Game.UI;

public partial class UIManager : MonoSingleton<UIManager>
{
    public static SceneObject? GetPopViewRoot(SceneObject target) => null;

    public void JumpToPageById(
        int id,
        int subId = -1,
        Action? jumpedCallback = null,
        SceneObject? fromPopView = null
    ) { }
}
