namespace Tidewake.Game.Assets;

/// <summary>
/// The bundle of a resource that came with the game. Its one asset is shared with every other user of
/// <see cref="LocalResources"/>, so unloading never destroys it.
/// </summary>
public sealed class LocalBundle : AssetBundle
{
    private readonly string mResourcePath;

    public LocalBundle(string resourcePath)
    {
        Name = mResourcePath = resourcePath;
        AssetNames = [Path.GetFileName(resourcePath).ToLowerInvariant()];
    }

    public override IReadOnlyList<string> AssetNames { get; }

    public override EngineObject? LoadAsset(string name) =>
        name.Equals(AssetNames[0], StringComparison.OrdinalIgnoreCase) ? LocalResources.Load(mResourcePath) : null;
}
