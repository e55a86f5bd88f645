namespace Tidewake.Game.Battle;

/// <summary>What cameras, controls and sights ask of the battle's HUD, answered also while there is none.</summary>
[NoPatch]
public static class CurrentHud
{
    private static readonly Vector2 ReferenceResolution = new(1920, 1080);

    public static bool Exists => InGameHudManager.sInstance != null;
    public static bool IsObserverMode => Exists && InGameHudManager.sInstance.IsObserverMode;

    /// <summary>The weapon group that the player has selected.</summary>
    public static ShipMountGroup? MountGroup =>
        Exists ? InGameHudManager.sInstance.MountGroupController?.CurrentShipMountGroup : null;

    /// <summary>
    /// The ship that the lock's corners stand round, as the last frame drew them: what the player saw, which this frame's
    /// sight may have let go of already.
    /// </summary>
    public static ShipController? Framed => Exists ? InGameHudManager.sInstance.AimShipFrame?.Framed : null;

    public static ObserverCameraControll? ObserverCamera => Exists ? InGameHudManager.sInstance.ObserverCamera : null;

    /// <summary>The screen's size in HUD units.</summary>
    public static Vector2 Resolution => Exists ? InGameHudManager.sInstance.UIResolution : ReferenceResolution;

    /// <summary>How high over a ship's waterline, in world units, her label stands; 0 with no labels.</summary>
    public static float LabelHeightOver(ShipController ship) =>
        Exists && InGameHudManager.sInstance.MarkerOfShip is { } marker && marker != null
            ? marker.LabelHeightOver(ship)
            : 0;

    /// <summary>Where a point of the world shows, in HUD units from the pivot. Points behind the camera get a place too.</summary>
    public static Vector2 PositionOf(Vector3 world, Camera camera, Vector2 pivot) =>
        Exists ? InGameHudManager.sInstance.GetScreenPos(camera.WorldToViewportPoint(world), pivot) : Vector2.Zero;
}
