namespace Tidewake.Engine.Tests;

public class SunFlareTests : EngineTest
{
    private readonly Camera mCamera;
    private readonly Light mSun;
    private readonly MeshRenderer mFlare;

    // Made once the engine is fresh, after the base's constructor.
    public SunFlareTests()
    {
        mCamera = new SceneObject("Camera").AddComponent<Camera>();
        mSun = new SceneObject("Sun").AddComponent<Light>();
        mFlare = MeshRenderer.Create("Flare", EngineObject.Instantiate(Primitives.Quad), new Material("Engine/Lit"));
        (mCamera.FieldOfView, mCamera.Aspect) = (60, 16 / 9f);
        mCamera.Transform.SetPose(new Vector3(5, 2, -3), Quaternion.Identity);
        (mSun.Type, mFlare.Mesh!.Bounds) = (LightType.Directional, new Bounds(Vector3.Zero, new Vector3(20000)));
        mFlare.SunFlareReach = 0.225f;
    }

    // The view is 60 degrees high and ~91.5 wide; the flare's square reaches ~12.7 degrees from the sun to each side.
    [Theory]
    [InlineData(0, 10, true)] // ahead
    [InlineData(52, 0, true)] // its middle past the right edge, its near corners within
    [InlineData(-65, 0, false)] // wholly past the left edge
    [InlineData(0, 50, false)] // wholly above the top
    [InlineData(180, 10, false)] // behind the eye
    [InlineData(95, 5, false)] // beside the eye, a little behind it
    public void A_flare_is_left_out_only_where_no_corner_of_its_square_can_show(float bearing, float height, bool shows)
    {
        var (across, up) = (float.SinCosPi(bearing / 180), float.SinCosPi(height / 180));
        mSun.Transform.Rotation = Quaternion.LookRotation(
            -new Vector3(across.SinPi * up.CosPi, up.SinPi, across.CosPi * up.CosPi)
        );

        Assert.Equal(shows, mFlare.IsIn(new Frustum(mCamera.WorldToCamera * mCamera.Projection)));
        mCamera.IsOrthographic = true;
        Assert.True(mFlare.IsIn(new Frustum(mCamera.WorldToCamera * mCamera.Projection)));
    }

    [Fact]
    public void A_quad_that_is_no_flare_is_tested_by_its_bounds_alone()
    {
        mFlare.SunFlareReach = 0;
        mSun.Transform.Rotation = Quaternion.LookRotation(Vector3.UnitZ);

        Assert.True(mFlare.IsIn(new Frustum(mCamera.WorldToCamera * mCamera.Projection)));
    }
}
