namespace Tidewake.Game.UI;

/// <summary>Loads a page's template and hands over a fresh copy of it, or null.</summary>
public class UIPageLoader
{
    private OnPageLoadedDelegate? mCallBack;

    public UIPageLoader(string path, OnPageLoadedDelegate? callback)
    {
        mCallBack = callback;
        _ = new AssetLoadTask(path, OnPageLoaded);
    }

    public delegate void OnPageLoadedDelegate(UIPage? page);

    public void OnPageLoaded(EngineObject? asset)
    {
        var template = (asset as SceneObject)?.GetComponent<UIPage>();
        mCallBack?.Invoke(template is null ? null : EngineObject.Instantiate(template));
        mCallBack = null;
    }
}
