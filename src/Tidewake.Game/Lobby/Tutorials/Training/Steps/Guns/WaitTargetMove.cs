namespace Tidewake.Game.Lobby;

/// <summary>
/// The moving target: after the dialog the target sails and shoots back while a marker shows where to aim. Should it
/// reach the escape region, the screen fades and the target, its health and the view go back to where they were.
/// The step ends when the target sinks, and points the next cinematic at the wreck.
/// </summary>
public class WaitTargetMove : InBattleClickHintStep
{
    private const float FadeTime = 0.5f;
    private static readonly Vector2 sCentre = new(0.5f, 0.5f);

    public float PredictDistance = 10;
    public float Speed = 10;
    public GuildMoveToRegion? MoveToRegion;
    public SceneObject? AttackHint;
    public float ShowHintDelayTime = 3;
    public SceneObject? Blocker;
    public SceneObject? Hint;
    public Image? ScreenFade;

    private float mHp;
    private Vector3 mPos;
    private Vector3 mCameraStatus;
    private SimpleTutorialNpcAI? mNPCAI;

    private static ShipController Target => Level.TargetShip1!;
    private static BattleCameraController Rig => BattleCameraController.sInstance;

    // The view has turned for this frame before any late update of the default order (ViewOrder): placed before it,
    // the marker would stand that turn off her on the screen.
    protected override void LateUpdate()
    {
        if (AttackHint != null)
            UpdateAttackHint();
    }

    public override void OnStepStart()
    {
        base.OnStepStart();
        Target.OnObjectDeadListener += OnTargetDead;
        if (MoveToRegion != null)
        {
            MoveToRegion.OnObjectEnterRegion += OnShipEnterRegion;
            MoveToRegion.SceneObject.SetActive(true);
        }
        Hint?.SetActive(false);
        Invoke(ShowHint, ShowHintDelayTime);
        mNPCAI = Target.GetComponent<SimpleTutorialNpcAI>();
    }

    public override void OnDialogEnd()
    {
        base.OnDialogEnd();
        Hint?.SetActive(true);
        StoreStatus();
        Blocker?.SetActive(false);
        if (SceneObject.Find("FreeLookTouchPad")?.GetComponent<CustomTouchPad>() is { } pad)
            pad.PitchEnabled = true;
        mNPCAI?.StartAI();
    }

    public override void OnClick() { }

    public void ShowHint() => AttackHint?.SetActive(true);

    public void StoreStatus()
    {
        mHp = Target.Property.CurrentHp;
        mPos = Target.Trans.Position;
        mCameraStatus = new Vector3(
            Rig.CameraAnim.Transform.LocalEulerAngles.X,
            Rig.CameraAnimRoot.LocalEulerAngles.Y,
            0
        );
    }

    public void UpdateAttackHint()
    {
        var aim = Target.Trans.Position + Target.Trans.Forward * PredictDistance;
        var view = Rig.TargetCamera.WorldToViewportPoint(aim);
        if (view.Z <= 0)
        {
            AttackHint!.SetActive(false);
            return;
        }
        AttackHint!.SetActive(true);
        var point = InGameHudManager.sInstance.GetScreenPos(view, sCentre);
        AttackHint.Transform.LocalPosition = new Vector3(point.X, point.Y, 0);
    }

    public void OnShipEnterRegion(SceneObject entering)
    {
        if (entering != Target.SceneObject)
            return;
        MoveToRegion?.SceneObject.SetActive(false);
        StartRestoreStep();
    }

    public void StartRestoreStep()
    {
        if (ScreenFade == null)
        {
            RestoreStatus();
            return;
        }
        ScreenFade.SceneObject.SetActive(true);
        ScreenFade.TweenAlpha(1, FadeTime).OnComplete(OnScreenFadeIn);
    }

    public void OnScreenFadeIn()
    {
        RestoreStatus();
        var fade = ScreenFade!;
        fade.TweenAlpha(0, FadeTime).OnComplete(() => fade.SceneObject.SetActive(false));
    }

    public void RestoreStatus()
    {
        Target.Trans.Position = mPos;
        var fromYaw = Rig.CameraAnimRoot.EulerAngles.Y;
        Rig.CameraAnimRoot.LocalRotation = Quaternion.Euler(0, mCameraStatus.Y, 0);
        Rig.CountTurnFrom(ViewTurner.School, fromYaw);
        Rig.CameraAnim.Transform.LocalRotation = Quaternion.Euler(mCameraStatus.X, 0, 0);
        Target.OnHpChanged(mHp - Target.Property.CurrentHp, mHp);
        UpdateShipPath();
        MoveToRegion?.SceneObject.SetActive(true);
    }

    // A remote path is walked from its last entry: from where the target stands straight to the region.
    public void UpdateShipPath()
    {
        if (MoveToRegion == null)
            return;
        var path = new role_move_path();
        path.Pos.Add(DataConverter.Vector3ToMapPos(MoveToRegion.Transform.Position));
        path.Pos.Add(DataConverter.Vector3ToMapPos(Target.Trans.Position));
        Target.AIController.SyncRemoteControl(
            new move_info
            {
                MovePath = path,
                Speed = Speed,
                TurnSpeed = 0,
            }
        );
    }

    public void OnTargetDead(GameUnit unit)
    {
        EndStep();
        Target.OnObjectDeadListener -= OnTargetDead;
        if (MoveToRegion != null)
            MoveToRegion.OnObjectEnterRegion -= OnShipEnterRegion;
        if (NextStep is not CinematicStep { Cinematic: { Animations: [var first, .. var rest] } })
            return;
        first.TargetLookAt = Target.Trans;
        if (rest is [var second, ..])
            second.TargetLookAt = Target.Trans;
    }
}
