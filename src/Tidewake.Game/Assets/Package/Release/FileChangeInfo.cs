namespace Tidewake.Game.FW.AssetsManager.Compress;

/// <param name="inpath">The folder of built bundles.</param>
/// <param name="outdir">The folder that receives the bundle archive.</param>
/// <param name="outpath">The head or the container to write.</param>
public record FileChangeInfo(
    string inpath,
    string outdir,
    string outpath,
    ProgressDelegate? progressDelegate,
    ResultDelegate<CompressInfoCode>? resultDelegate = null
);
