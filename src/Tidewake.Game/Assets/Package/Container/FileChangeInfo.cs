namespace Tidewake.Game.AssetBundleBuilder.Compress;

/// <summary>A job that packs a folder into a container, or unpacks a container into a folder.</summary>
public record FileChangeInfo(
    string inpath,
    string outpath,
    ProgressDelegate? progressDelegate,
    ResultDelegate<CompressInfoCode>? resultDelegate = null
)
{
    public PackDelegate<CompressInfoCode>? Listeners =>
        PackDelegate<CompressInfoCode>.For(progressDelegate, resultDelegate);
}
