namespace Tidewake.Game.Render;

public partial class CameraFollower : Component
{
    public Camera? mTargetCamera;

    protected override void Awake() => SetTargetCamera(null);

    public void SetTargetCamera(Camera? camera) => mTargetCamera = camera;
}
