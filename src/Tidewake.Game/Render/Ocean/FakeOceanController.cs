namespace Tidewake.Game.Render;

/// <summary>A cheap copy of the ocean, without reflections or swell. It follows nothing until it is given a camera.</summary>
public class FakeOceanController : CameraFollower
{
    public WaterWaveAnimController? SelfWaveController;
    public WaterWaveAnimController? MainWaveController;
    public Renderer?[]? mRenders;

    protected override void Awake()
    {
        FindWaves();
        if (mRenders is null || MainWaveController?.SharedOceanMat is not { } original)
            return;
        var plain = new Material(original);
        OceanWaterController.StripReflections(plain);
        if (SelfWaveController != null)
        {
            SelfWaveController.SharedOceanMat = plain;
            SelfWaveController.CopyValues(MainWaveController);
            SelfWaveController.DisplaceTilling = Vector2.Zero;
        }
        foreach (var surface in mRenders)
            surface?.SharedMaterial = plain;
    }
}
