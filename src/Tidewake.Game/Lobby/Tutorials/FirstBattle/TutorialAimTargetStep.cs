namespace Tidewake.Game.Lobby;

/// <summary>
/// Ends when the player has swung the view towards the enemy, or far enough in any case; its arrow points the way to
/// swing.
/// </summary>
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
        mStartDir = ViewDirection() with { Y = 0 };
        PointTowardsTheEnemy();
    }

    protected override void Update()
    {
        var angle = AngleBetween(ViewDirection(), mStartDir);
        if (angle > MaxAngle)
            EndStep();
        else if (angle > MinAngle && GunSightController.sInstance?.CurrentTargetForTutorial != null)
            EndStep();
        else
            PointTowardsTheEnemy();
    }

    // The hint points the way the view has to swing now: the ship turns under it, and the enemy sails, so the side
    // found at the start soon points away from her. Of several in sight it is the one that the least swing brings
    // under the sight.
    private void PointTowardsTheEnemy()
    {
        var isRight = true;
        if (
            BattleManager.sInstance is { } battle
            && battle != null
            && BattleCameraController.sInstance is { } rig
            && rig != null
        )
        {
            var (view, from, least) = (ViewDirection(), rig.DummyCamera.Transform.Position, float.MaxValue);
            foreach (var enemy in battle.EnemyShipList)
            {
                if (enemy == null || enemy.Materials == null || !enemy.Materials.Visible)
                    continue;
                var swing = AngleBetween(view, enemy.Transform.Position - from);
                if (swing < least)
                    (least, isRight) = (swing, IsOnTheRight(view, enemy.Transform.Position - from));
            }
        }
        if (LeftHint != null && LeftHint.ActiveSelf == isRight)
            LeftHint.SetActive(!isRight);
        if (RightHint != null && RightHint.ActiveSelf != isRight)
            RightHint.SetActive(isRight);
    }

    private static Vector3 ViewDirection() =>
        BattleCameraController.sInstance is { } rig && rig != null ? rig.DummyCamera.Transform.Forward : Vector3.UnitZ;
}
