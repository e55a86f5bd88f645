namespace Tidewake.Game.UI;

/// <summary>A pop-up that is loaded by the name of its class and destroyed when it closes.</summary>
public abstract class UIPopBoxBase<T> : UIComponent
    where T : UIPopBoxBase<T>
{
    public const string BOX_BASE_PATH = "UI/Prefab/";

    public Action? OnCloseListener;

    public static string GetBoxLoadPath() => BOX_BASE_PATH + typeof(T).Name;

    /// <summary>Builds the box; the frame that does shows the scene beneath as it stood, having work enough of its own.</summary>
    public static T? Show()
    {
        Graphics.ShowSceneAsItStood();
        return UIRoot.Load<T>(GetBoxLoadPath());
    }

    public virtual void OnClose()
    {
        Destroy(SceneObject);
        OnCloseListener?.Invoke();
    }
}
