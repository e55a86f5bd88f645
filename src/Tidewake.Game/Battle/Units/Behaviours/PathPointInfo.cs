namespace Tidewake.Game.Battle;

/// <summary>One straight leg of a path, run at the ship's top speed.</summary>
public struct PathPointInfo
{
    public Vector3 BasePos;

    /// <summary>From the leg's start to its end, level.</summary>
    public Vector3 Path;

    /// <summary>The velocity along the leg: its length is the top speed, not 1.</summary>
    public Vector3 NormalizedDir;
    public float TotalTime;
    public float CurrentTime;

    public readonly Vector3 GetDesiredPos(float t) => TotalTime == 0 ? BasePos : BasePos + Path * (t / TotalTime);

    public readonly Vector3 GetCurrentPos() => GetDesiredPos(CurrentTime);
}
