namespace Tidewake.Game.Lobby;

/// <summary>What the scripted battles do alike to the battle camera before their lessons begin.</summary>
internal static class TutorialCamera
{
    private const float ColliderRadius = 0.2f;

    /// <summary>
    /// The camera's two feelers are made small, so that they do not push the camera off the lessons' shots: the
    /// sphere on the obstacle camera and the one on the main camera's collider, each where there is one.
    /// </summary>
    public static void ShrinkColliders()
    {
        if (
            BattleCameraController.sInstance is not { } rig
            || rig == null
            || rig.DummyCamera?.GetComponent<ObstacleCameraController>() is not { } obstacle
        )
            return;
        if (obstacle.ObstacleCameraTrans?.GetComponent<SphereCollider>() is { } slide)
            slide.Radius = ColliderRadius;
        if (obstacle.MainCameraCollider?.GetComponent<SphereCollider>() is { } sensor)
            sensor.Radius = ColliderRadius;
    }
}
