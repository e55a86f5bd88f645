namespace Tidewake.Game.Render;

/// <summary>Which of an effect's three levels of detail suits a distance from the camera.</summary>
public static class EffectDetail
{
    /// <summary>Too far away to be shown.</summary>
    public const int None = -1;
    public const int LevelCount = 3;

    /// <summary>A narrower field of view brings things nearer.</summary>
    public const float ZoomedFieldOfView = 50;

    /// <summary>Fills in the squared distances up to which each level is used at the current quality.</summary>
    public static void FillDistances(float[] squared, bool isEmitted)
    {
        var (near, middle, far) = QualityManager.sInstance.CurrentQuality switch
        {
            0 or 1 => (10, 40, 120),
            2 => (20, 50, 140),
            3 => (30, 60, 170),
            5 => (70, isEmitted ? 100 : 90, 240),
            6 => (90, 120, 280),
            _ => (50, isEmitted ? 80 : 70, 200),
        };
        (squared[0], squared[1], squared[2]) = (near * near, middle * middle, far * far);
    }

    public static float DistanceSquared(Camera? camera, Vector3 point) =>
        camera == null
            ? float.MaxValue
            : Vector3.DistanceSquared(camera.Transform.Position, point)
                * (camera.FieldOfView < ZoomedFieldOfView ? 0.11111111f : 1);

    public static int LevelAt(float distanceSquared, float[] squared)
    {
        for (var level = 0; level < squared.Length; level++)
        {
            if (distanceSquared < squared[level])
                return level;
        }
        return None;
    }

    public static Camera? OrBattleCamera(Camera? camera) =>
        camera != null ? camera : BattleCameraController.sInstance?.TargetCamera;
}
