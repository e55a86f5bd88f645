namespace Tidewake.Engine.Rendering;

/// <summary>An asset of which the graphics device keeps a copy.</summary>
public abstract class GraphicsAsset : Asset
{
    /// <summary>The device's copy. Only the device sets it, on its own thread.</summary>
    public IDisposable? DeviceCopy
    {
        get;
        set
        {
            field = value;
            if (value != null)
                OnCopiedToDevice();
        }
    }

    /// <summary>Frees the device's copy. It is made again if the asset is drawn again.</summary>
    public void Release()
    {
        BeforeDeviceCopyGoes();
        FreeDeviceCopy();
    }

    /// <summary>Right after the device has made its copy.</summary>
    private protected virtual void OnCopiedToDevice() { }

    /// <summary>While the device's copy still stands, for what lives only there.</summary>
    private protected virtual void BeforeDeviceCopyGoes() { }

    // A destroyed asset is not drawn again: what the device alone held goes with it.
    protected override void OnDestroy() => FreeDeviceCopy();

    private void FreeDeviceCopy()
    {
        DeviceCopy?.Dispose();
        DeviceCopy = null;
    }
}
