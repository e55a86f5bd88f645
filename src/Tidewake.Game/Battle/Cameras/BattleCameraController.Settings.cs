namespace Tidewake.Game.Battle;

// A pitch is in degrees and positive looking down; a pitch range is (steepest, flattest).
// The settings start at the values of a new controller; the battle scene gives its own (SetSceneValues).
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
    public float CVCameraMoveFactor = 1;
    public float CVCameraFOV = 50;
    public Vector2 CVCameraHeightRange = new(22, 35);
    public Vector2 CVCameraPitchAngleRange = new(35, 45);
    public float CVCameraDefaultHeight = 22;
    public float CVCameraDefaultPitchAngle = 35;
    public float CVTeleTweenTime = 1;
    public float CVCameraZoomFactor = 1;

    public Vector2 CameraPitchRange = new(0.4f, 1);
    public Vector2 TelePitchRange = new(0.4f, 1);

    /// <summary>Degrees of yaw and of pitch for each HUD unit dragged.</summary>
    public Vector2 CameraMoveFactor = new(0.5f, 0.1f);
    public Vector2 TeleMoveFactor = new(0.5f, 0.1f);
    public float TeleTime = 1.5f;
    public float TeleFOV = 20;
    public float MiniTeleFov = 5;
    public float MiniDistanceOfTarget = 100;
    public float MaxDistanceOfTarget = 200;
    public float AutoChangeTime = 0.4f;
    public Vector3 TelePos = new(0, 0, 0);
    public Vector3 TelePos_Mode2 = new(0, 0, 0);
    public Vector2 CameraTelePosY = new(1, 5);

    /// <summary>How high the telescope stands, from its steepest pitch to its flattest. The pitch curves rely on it.</summary>
    public Curve RateCurve = new();

    public Vector2 ScoutPitchRange = new(0.4f, 1);

    /// <summary>The scout rises as it pitches down and so looks farther: its vertical factor is reversed.</summary>
    public Vector2 ScoutMoveFactor = new(0.5f, 0.1f);
    public Vector2 CameraScoutPosY = new(1, 80);
    public float ScoutPosZ = 17;
    public float ScoutFOV = 20;
    public float MiniScoutFov = 5;
    public float SCOUT_ROTATE_FACTOR = 0.01f;
    public float SCOUT_CLOSE_ROTATE_FACTOR = 0.001f;

    public Vector2 AirStrikeTelePosY = new(0, 0);
    public Vector2 AirStrikeTelePitchRange = new(0.4f, 1);
    public float AirStrikeTeleFov = 20;

    public DirectionMarkController? DirectionMarker;
    public FreedomCamera? FreedomCameraController;

    public float DurationTime = 0.2f;
    public float SearchRange = 30;
    public float SearchAngle = 10;

    // For each ship class: the two places of the pitch node, and the telescope's and the normal field of view.
    public Vector3 DD = new(0, 4.2f, -7.3f),
        DD2 = new(0, 2.2f, -3.8f);
    public Vector3 CA = new(0, 4.5f, -7.7f),
        CA2 = new(0, 2.5f, -4.2f);
    public Vector3 BB = new(0, 4.8f, -8),
        BB2 = new(0, 2.8f, -4.5f);
    public Vector3 CV = new(0, 4.8f, -8),
        CV2 = new(0, 2.8f, -4.5f);
    public Vector3 SS = new(0, 4.2f, -7.3f),
        SS2 = new(0, 2.2f, -3.8f);
    public Vector2 DDFOV = new(13, 70),
        CAFOV = new(13, 70),
        BBFOV = new(14, 70),
        CVFOV = new(13, 70),
        SSFOV = new(13, 70);
}
