namespace Tidewake.Game.Assets;

/// <summary>Reads a web picture's bytes from its cache file, or downloads them. It answers null after a failure.</summary>
public class WebImageLoadTask
{
    protected readonly string mPath;
    protected readonly string mURL;
    protected readonly bool mShowDebugString;
    private readonly Action<byte[]?>? mCallBack;
    private bool mIsDone;
    private byte[]? mResult;

    public WebImageLoadTask(string url, string localPath, Action<byte[]?>? callBack = null, bool showDebugString = true)
    {
        mURL = url;
        mPath = localPath;
        mCallBack = callBack;
        mShowDebugString = showDebugString;
        AssetsManager.sInstance.StartRoutine(AssetsManager.LoadImageFromCacheOrDownload(mURL, mPath, AfterLoad));
    }

    public bool IsDone => mIsDone;
    public byte[]? Resource => mResult;

    protected virtual void AfterLoad(byte[]? bytes)
    {
        mResult = bytes;
        mIsDone = true;
        mCallBack?.Invoke(bytes);
        CheckResource();
    }

    /// <summary>A place for patches to inspect what was loaded.</summary>
    protected void CheckResource() { }
}
