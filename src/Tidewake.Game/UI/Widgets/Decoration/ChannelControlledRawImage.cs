namespace Tidewake.Game.UI;

/// <summary>A raw image that tells its material how much of each colour channel to show.</summary>
public class ChannelControlledRawImage : RawImage
{
    public Vector3 mChannelControl;

    protected override void UpdateMaterial()
    {
        Material?.SetVector("_ChannelControl", new Vector4(mChannelControl, 0));
        base.UpdateMaterial();
    }
}
