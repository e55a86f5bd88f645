namespace Tidewake.Game.Battle;

// The rig's objects, and the clips that play on them.
public partial class BattleCameraController
{
    private const string PitchClip = "CameraPitch";
    private const string HitClip = "Camera_Hit_Shake";
    private const float HitFadeSeconds = 0.1f;
    private const float StartPitch = 3;

    private static readonly string[] FireClips =
    [
        "Camera_Attack_Shake_100",
        "Camera_Attack_Shake_200",
        "Camera_Attack_Shake_300",
        "Camera_Attack_Shake_400",
    ];
    private static readonly string[] TelescopeFireClips =
    [
        "Camera_Attack_Tel_Shake_100",
        "Camera_Attack_Tel_Shake_200",
        "Camera_Attack_Tel_Shake_300",
        "Camera_Attack_Tel_Shake_400",
    ];

    private AnimationPlayer? mCamAnim;
    private float mCameraAnimTime = 0.1f;

    public static BattleCameraController CreateRig()
    {
        using var asleep = Dormancy.UntilBuilt();
        var rig = new SceneObject("BattleCamera").AddComponent<BattleCameraController>();
        rig.SetSceneValues();
        rig.CameraAnimRoot = SceneObject.Under(rig.Transform, "CameraAnimRoot").Transform;
        rig.AirStrikeHelper = SceneObject.Under(rig.CameraAnimRoot, "AirStrikeHelper").Transform;

        rig.CameraAnim = SceneObject.Under(rig.CameraAnimRoot, "CameraAnim").AddComponent<AnimationPlayer>();
        rig.CameraAnim.Transform.LocalPosition = rig.BB;
        rig.CameraAnim.Transform.LocalEulerAngles = new Vector3(StartPitch, 0, 0);
        var range = rig.CameraPitchRange;
        rig.CameraAnim.AddClip(
            new AnimationClip(PitchClip, 1).Rotate("", t => new(Maths.Lerp(range.Y, range.X, t), 0, 0))
        );

        rig.DummyCamera = AddLens(rig.CameraAnim.Transform, "DummyCamera", rig.BBFOV.Y);
        rig.DummyCamera.Enabled = false;
        rig.TargetCamera = AddLens(rig.DummyCamera.Transform, "MainCamera", rig.BBFOV.Y);
        rig.TargetCamera.SceneObject.Tag = Camera.MainTag;
        ObstacleCameraController.Fit(rig.CameraAnim.Transform, rig.DummyCamera.Transform, rig.TargetCamera.Transform);
        AddShakes(rig.TargetCamera.SceneObject.AddComponent<AnimationPlayer>());
        return rig;
    }

    // The battle scene's camera: its drags, pitches, telescope and scout for a window of 1080 lines, the carrier's
    // overhead view, and the air strike's heights. Each ship class keeps the places and fields of view of a new controller.
    private void SetSceneValues()
    {
        CVCameraMoveFactor = -0.06f;
        CVCameraHeightRange = new Vector2(30, 70);
        CVCameraPitchAngleRange = new Vector2(35, 75);
        CVCameraDefaultHeight = 50;
        CVCameraDefaultPitchAngle = 55;
        CVCameraZoomFactor = 1.5f;
        CameraPitchRange = new Vector2(16, -1);
        TelePitchRange = new Vector2(12, 0.8f);
        CameraMoveFactor = new Vector2(0.09f, 0.025f);
        TeleMoveFactor = new Vector2(0.014f, 0.006f);
        TeleTime = 0.35f;
        MiniTeleFov = 8;
        AutoChangeTime = 0.6f;
        // The telescope's lens goes out ahead along the line of sight and rises as the view flattens: at these heights
        // its distance-to-pitch curve looks where it says, within a unit, from the nearest key to the farthest. The
        // pitch follows the lens while it glides, so that the telescope opens and closes on the water the sight was on.
        TelePos = new Vector3(0, 0, 18);
        TelePos_Mode2 = new Vector3(0, 0, 12);
        CameraTelePosY = new Vector2(0.4f, 3.76f);
        RateCurve = Curve.Smooth(
            (0, 0),
            (0.36f, 0.055f),
            (0.54f, 0.28f),
            (0.71f, 0.71f),
            (0.8f, 0.935f),
            (0.9f, 1),
            (1, 1)
        );
        ScoutPitchRange = new Vector2(20, 12);
        ScoutMoveFactor = new Vector2(0.02f, -0.012f);
        CameraScoutPosY = new Vector2(4, 80);
        MiniScoutFov = 12;
        AirStrikeTelePosY = new Vector2(20, 50);
        AirStrikeTelePitchRange = new Vector2(25, 15);
        AirStrikeTeleFov = 28;
    }

    public void PlayCameraShakeAnim(CAMERA_SHAKE_TYPE shakeType, CaliberSizeType sizeType)
    {
        if (!Enabled || mCamAnim == null)
            return;
        if (shakeType == CAMERA_SHAKE_TYPE.ON_HIT)
            mCamAnim.CrossFade(HitClip, HitFadeSeconds);
        if (shakeType != CAMERA_SHAKE_TYPE.FIRE)
            return;
        if (CurrentBattle.Exists && !CurrentBattle.IsLocal)
            mMainCameraTrans.LocalRotation = Quaternion.Identity;
        mCamAnim.Rewind();
        if ((mIsTelescope ? TelescopeFireClips : FireClips).ElementAtOrDefault((int)sizeType) is { } clip)
            mCamAnim.Play(clip);
    }

    /// <summary>Pitches the view along an authored clip instead of by angle.</summary>
    public void SampleCameraAnim(float moveRange)
    {
        mCameraAnimTime = Maths.Clamp01(mCameraAnimTime + moveRange);
        if (!mIsTelescope)
            CameraAnim.Sample(PitchClip, mCameraAnimTime);
    }

    private static Camera AddLens(Transform parent, string name, float fieldOfView)
    {
        var camera = SceneObject.Under(parent, name).AddComponent<Camera>();
        (camera.FieldOfView, camera.NearClip, camera.FarClip) = (fieldOfView, 0.5f, 2000);
        camera.CullingMask = ~(1 << MiniShipLayer | 1 << Layer.ONLY_FOR_REFLECTION);
        return camera;
    }

    private static void AddShakes(AnimationPlayer player)
    {
        player.AddClip(Shake(HitClip, seconds: 0.6f, push: 0.25f, roll: 1.6f, sway: 0.5f));
        for (var calibre = 0; calibre < FireClips.Length; calibre++)
        {
            var (seconds, weight) = (0.22f + 0.08f * calibre, 1f + calibre);
            player.AddClip(Shake(FireClips[calibre], seconds, 0.09f * weight, 0.2f * weight, 0.06f * weight));
            player.AddClip(Shake(TelescopeFireClips[calibre], seconds, 0.7f * weight, 0.2f * weight, 0.015f * weight));
        }
    }

    // Never in pitch: at these flat angles a tenth of a degree would throw the next shot a ship's length off.
    private static AnimationClip Shake(string name, float seconds, float push, float roll, float sway)
    {
        float Wave(float time, float hertz) => MathF.Sin(time * hertz * MathF.Tau) * MathF.Pow(1 - time / seconds, 2);
        return new AnimationClip(name, seconds)
            .Move("", time => new Vector3(0, 0, -push * MathF.Abs(Wave(time, 4))))
            .Rotate("", time => new Vector3(0, sway * Wave(time, 13), roll * Wave(time, 9)));
    }
}
