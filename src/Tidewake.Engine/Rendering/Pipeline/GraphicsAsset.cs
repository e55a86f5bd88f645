namespace Tidewake.Engine.Rendering;

/// <summary>An asset of which the graphics device keeps a copy.</summary>
public abstract class GraphicsAsset : Asset
{
    /// <summary>The device's copy. Only the device sets it.</summary>
    public IDisposable? DeviceCopy { get; set; }

    /// <summary>Frees the device's copy. It is made again if the asset is drawn again.</summary>
    public void Release()
    {
        DeviceCopy?.Dispose();
        DeviceCopy = null;
    }

    protected override void OnDestroy() => Release();
}
