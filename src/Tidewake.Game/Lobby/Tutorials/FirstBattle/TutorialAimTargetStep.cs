namespace Tidewake.Game.Lobby;

/// <summary>Ends when the player has swung the view towards the enemy, or far enough in any case.</summary>
public class TutorialAimTargetStep : TutorialHintStep
{
    private const float Tiny = 1e-15f;

    /// <summary>Degrees.</summary>
    public float MinAngle = 5;
    public float MaxAngle = 30;
    public SceneObject? LeftHint;
    public SceneObject? RightHint;

    private Vector3 mStartDir;

    /// <summary>Unsigned degrees between two directions, both flattened.</summary>
    public static float AngleBetween(Vector3 from, Vector3 to)
    {
        (from.Y, to.Y) = (0, 0);
        var lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (lengths < Tiny)
            return 0;
        return MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / lengths, -1, 1)) * 57.29578f;
    }

    /// <summary>Whether the enemy lies to the right of the view, or straight ahead.</summary>
    public static bool IsOnTheRight(Vector3 view, Vector3 toEnemy)
    {
        (view.Y, toEnemy.Y) = (0, 0);
        var angle = AngleBetween(view, toEnemy);
        var sign = view.Z * toEnemy.X - view.X * toEnemy.Z >= 0 ? 1 : -1;
        return angle * sign >= 0;
    }

    protected override void OnStepStart()
    {
        base.OnStepStart();
        var view = ViewDirection();
        mStartDir = view with { Y = 0 };
        var isRight = true;
        if (
            BattleManager.sInstance is { } battle
            && battle != null
            && battle.GetVisibleEnemyShips() is [var enemy, ..]
            && BattleCameraController.sInstance is { } rig
            && rig != null
        )
            isRight = IsOnTheRight(mStartDir, enemy.Transform.Position - rig.DummyCamera.Transform.Position);
        LeftHint?.SetActive(!isRight);
        RightHint?.SetActive(isRight);
    }

    protected override void Update()
    {
        var angle = AngleBetween(ViewDirection(), mStartDir);
        if (angle > MaxAngle)
            EndStep();
        else if (angle > MinAngle && GunSightController.sInstance?.CurrentTargetForTutorial != null)
            EndStep();
    }

    private static Vector3 ViewDirection() =>
        BattleCameraController.sInstance is { } rig && rig != null ? rig.DummyCamera.Transform.Forward : Vector3.UnitZ;
}
