namespace Tidewake.Game.Account;

/// <summary>Keeps the nation choice's sea under the camera that its scene gave it.</summary>
public class SelectCountryCameraFollower : CameraFollower
{
    protected override void Awake()
    {
        var ownCamera = mTargetCamera;
        base.Awake();
        SetTargetCamera(ownCamera);
    }
}
