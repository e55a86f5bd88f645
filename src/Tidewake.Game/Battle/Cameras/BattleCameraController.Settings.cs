namespace Tidewake.Game.Battle;

// A pitch is in degrees and positive looking down; a pitch range is (steepest, flattest).
public partial class BattleCameraController
{
    public Camera TargetCamera = null!;

    /// <summary>The steady twin of the rendering camera: it never shakes and never draws.</summary>
    public Camera DummyCamera = null!;
    public Camera? MiniShipCamera;
    public Transform? CameraLookAtTarget;

    /// <summary>The node that follows the ship and carries the view's heading.</summary>
    public Transform CameraAnimRoot = null!;

    /// <summary>On the node that stands behind the ship and carries the view's pitch.</summary>
    public AnimationPlayer CameraAnim = null!;
    public Transform AirStrikeHelper = null!;

    /// <summary>Negative, so that the sea follows the finger.</summary>
    public float CVCameraMoveFactor = -0.06f;
    public float CVCameraFOV = 50;
    public Vector2 CVCameraHeightRange = new(30, 70);
    public Vector2 CVCameraPitchAngleRange = new(35, 75);
    public float CVCameraDefaultHeight = 50;
    public float CVCameraDefaultPitchAngle = 55;
    public float CVTeleTweenTime = 1;
    public float CVCameraZoomFactor = 1.5f;

    public Vector2 CameraPitchRange = new(16, -1);
    public Vector2 TelePitchRange = new(12, 0.8f);

    /// <summary>Degrees of yaw and of pitch for each HUD unit dragged.</summary>
    public Vector2 CameraMoveFactor = new(0.09f, 0.025f);
    public Vector2 TeleMoveFactor = new(0.014f, 0.006f);
    public float TeleTime = 0.35f;
    public float TeleFOV = 20;
    public float MiniTeleFov = 8;
    public float MiniDistanceOfTarget = 100;
    public float MaxDistanceOfTarget = 200;
    public float AutoChangeTime = 0.6f;
    public Vector3 TelePos = new(0, 0, 18);
    public Vector3 TelePos_Mode2 = new(0, 0, 12);
    public Vector2 CameraTelePosY = new(0.4f, 3.76f);

    /// <summary>How high the telescope stands, from its steepest pitch to its flattest. The pitch curves rely on it.</summary>
    public Curve RateCurve = Curve.Smooth(
        (0, 0),
        (0.36f, 0.055f),
        (0.54f, 0.28f),
        (0.71f, 0.71f),
        (0.8f, 0.935f),
        (0.9f, 1),
        (1, 1)
    );

    public Vector2 ScoutPitchRange = new(20, 12);

    /// <summary>The scout rises as it pitches down and so looks farther: its vertical factor is reversed.</summary>
    public Vector2 ScoutMoveFactor = new(0.02f, -0.012f);
    public Vector2 CameraScoutPosY = new(4, 80);
    public float ScoutPosZ = 17;
    public float ScoutFOV = 20;
    public float MiniScoutFov = 12;
    public float SCOUT_ROTATE_FACTOR = 0.01f;
    public float SCOUT_CLOSE_ROTATE_FACTOR = 0.001f;

    public Vector2 AirStrikeTelePosY = new(20, 50);
    public Vector2 AirStrikeTelePitchRange = new(25, 15);
    public float AirStrikeTeleFov = 28;

    public DirectionMarkController? DirectionMarker;
    public FreedomCamera? FreedomCameraController;

    public float DurationTime = 0.2f;
    public float SearchRange = 30;
    public float SearchAngle = 10;

    // For each ship class: the two places of the pitch node, and the telescope's and the normal field of view.
    public Vector3 DD = new(0, 4.2f, -13.5f),
        DD2 = new(0, 2.2f, -7);
    public Vector3 CA = new(0, 4.5f, -14.5f),
        CA2 = new(0, 2.5f, -8);
    public Vector3 BB = new(0, 4.8f, -16),
        BB2 = new(0, 2.8f, -9);
    public Vector3 CV = new(0, 4.8f, -16),
        CV2 = new(0, 2.8f, -9);
    public Vector3 SS = new(0, 4.2f, -13.5f),
        SS2 = new(0, 2.2f, -7);
    public Vector2 DDFOV = new(13, 46),
        CAFOV = new(13, 46),
        BBFOV = new(14, 46),
        CVFOV = new(13, 46),
        SSFOV = new(13, 46);
}
