namespace Tidewake.Game.Lobby;

/// <summary>One shot of a cinematic: a camera move, or an animated rig that carries the camera, then a hold.</summary>
public class CameraAnimation
{
    private const float LeastFov = 15;
    private const float Tiny = 0.00001f;

    /// <summary><see cref="LookAt"/> and <see cref="Position"/> add to the previous shot's.</summary>
    public bool Offset;
    public Vector3 LookAt;

    /// <summary>With a <see cref="TargetLookAt"/>: x is a distance beyond the target along the line from the camera, y a height above it.</summary>
    public Vector3 Position;

    /// <summary>Degrees; used only above 15.</summary>
    public float TargetFov;
    public float DelayTime;

    /// <summary>Negative: the shot goes straight to its hold.</summary>
    public float AnimTime;
    public float WaitTime;
    public Transform? TargetLookAt;
    public bool ToLastDeadInRaid;
    public Camera? AnimCam;
    public AnimationPlayer? Cutscene;

    private CameraAnimation? mPreviousAnim;
    private readonly List<Tween> mTweenerList = [];
    private Action? mOnAnimEndCallBack;

    public CameraAnimation? PrevisousAnim
    {
        get => mPreviousAnim;
        set => mPreviousAnim = value;
    }

    public void Start(Action? onEnd)
    {
        mOnAnimEndCallBack += onEnd;
        if (AnimTime < 0)
        {
            OnAnimComplete();
            return;
        }
        if (Cutscene != null)
            StartRig();
        else if (AnimCam != null)
            StartMove(AnimCam);
        if (TargetFov > LeastFov && AnimCam != null)
        {
            var camera = AnimCam;
            Keep(Tween.To(() => camera.FieldOfView, fov => camera.FieldOfView = fov, TargetFov, AnimTime))
                .WithDelay(DelayTime);
        }
    }

    /// <summary>While a rig plays, the camera rides on it.</summary>
    public void Follow()
    {
        if (Cutscene != null && Cutscene.SceneObject.ActiveInHierarchy && AnimCam != null)
            AnimCam.Transform.SetPose(Cutscene.Transform.Position, Cutscene.Transform.Rotation);
    }

    public virtual void OnAnimComplete() => Keep(Tween.Timer(WaitTime)).OnComplete(End);

    public virtual void End()
    {
        if (Cutscene != null)
            Cutscene.SceneObject.SetActive(false);
        var callback = mOnAnimEndCallBack;
        mOnAnimEndCallBack = null;
        callback?.Invoke();
    }

    public virtual void ForceEnd()
    {
        foreach (var tween in mTweenerList)
            tween.Kill();
        mTweenerList.Clear();
        End();
    }

    /// <summary>Stops the shot where it is, without its end: for a cinematic that is gone.</summary>
    public void Stop()
    {
        foreach (var tween in mTweenerList)
            tween.Kill();
        mTweenerList.Clear();
        mOnAnimEndCallBack = null;
    }

    /// <summary>Where the camera goes and what it looks at, on the rule of <see cref="Position"/>.</summary>
    public static (Vector3 Position, Vector3 LookAt) Aim(Vector3 camera, Vector3 target, Vector3 position)
    {
        var across = target - camera;
        across.Y = 0;
        var direction = across.Length() <= Tiny ? Vector3.Zero : across / across.Length();
        return (
            new Vector3(
                target.X + direction.X * position.X,
                target.Y + position.Y,
                target.Z + direction.Z * position.X
            ),
            target
        );
    }

    private void StartRig()
    {
        var rig = Cutscene!;
        var camera = AnimCam;
        Keep(Tween.Value(0, 1, AnimTime, _ =>
                {
                    if (camera != null)
                        camera.Transform.LocalScale = camera.Transform.LocalScale;
                }))
            .WithDelay(DelayTime)
            .OnStart(() => rig.SceneObject.SetActive(true))
            .OnComplete(OnAnimComplete);
    }

    private void StartMove(Camera camera)
    {
        if (
            ToLastDeadInRaid
            && InGameHudManager.sInstance?.GameModeUIManger?.CurrentGameMode?.gameModeUI is UIStageGameMode stage
            && stage.LastDeadNpcShip != null
        )
            TargetLookAt = stage.LastDeadNpcShip.Transform;
        if (TargetLookAt != null)
            (Position, LookAt) = Aim(camera.Transform.Position, TargetLookAt.Position, Position);
        else if (Offset && mPreviousAnim != null)
            (LookAt, Position) = (LookAt + mPreviousAnim.LookAt, Position + mPreviousAnim.Position);
        var along = LookAt - Position;
        var angles =
            along.Length() <= Tiny ? Vector3.Zero : Quaternion.LookRotation(along / along.Length()).EulerAngles;
        var lens = camera.Transform;
        Keep(lens.TweenPosition(Position, AnimTime)).WithDelay(DelayTime).OnComplete(OnAnimComplete);
        Keep(lens.TweenRotation(angles, AnimTime)).WithDelay(DelayTime);
    }

    private Tween Keep(Tween tween)
    {
        mTweenerList.Add(tween);
        return tween;
    }
}
