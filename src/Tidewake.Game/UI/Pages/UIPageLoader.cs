namespace Tidewake.Game.UI;

/// <summary>Loads a page's template and hands over a fresh copy of it (the spare one made ahead, if any), or null.</summary>
public class UIPageLoader
{
    private OnPageLoadedDelegate? mCallBack;

    /// <remarks>
    /// A template that came with the game is built in the call, so that the page stands a frame sooner: read from a
    /// bundle, as every other asset is, it would come a frame after it was asked for. A downloaded bundle's page
    /// still comes a frame later.
    /// </remarks>
    public UIPageLoader(string path, OnPageLoadedDelegate? callback)
    {
        mCallBack = callback;
        if (UIPageSpares.Take(path) is { } spare)
            Hand(spare);
        else if (AssetBundleManager.sInstance.CameWithTheGame(AssetBundleDefine.Normalise(path)))
            OnPageLoaded(AssetLoadTask.AssetLoad(path));
        else
            _ = new AssetLoadTask(path, OnPageLoaded);
    }

    public delegate void OnPageLoadedDelegate(UIPage? page);

    public void OnPageLoaded(EngineObject? asset)
    {
        var template = (asset as SceneObject)?.GetComponent<UIPage>();
        Hand(template is null ? null : EngineObject.Instantiate(template));
    }

    private void Hand(UIPage? page)
    {
        mCallBack?.Invoke(page);
        mCallBack = null;
    }
}
