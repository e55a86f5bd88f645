namespace Tidewake.Game.AssetBundleBuilder.Compress;

/// <summary>Unpacks a container on a thread of its own. Once stopped, it reports no result.</summary>
public class UnPackFolderThread : WorkerThread
{
    private readonly FileChangeInfo mFileInfo;

    public UnPackFolderThread(
        string inpath,
        string outpath,
        ProgressDelegate? progress,
        ResultDelegate<CompressInfoCode>? result
    )
    {
        mFileInfo = new FileChangeInfo(inpath, outpath, progress, result);
        Start();
    }

    protected override void DefaultDelegate() => PackFolderHelper.UnPack(mFileInfo, () => EndLoop);
}
