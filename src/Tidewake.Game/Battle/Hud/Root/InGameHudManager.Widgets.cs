/*
 * Holds the layers, buttons and widgets that the other parts of the class drive and that widgets
 * elsewhere reach through the singleton. Fields set to null! must be bound before InitOnAwake,
 * which uses several of them without a check. Those declared nullable may be absent, and their
 * users have to allow for it.
 */
namespace Tidewake.Game.Battle;

public partial class InGameHudManager
{
    public SceneObject UI2D = null!;
    public SceneObject UIGameModes = null!;

    /// <summary>Not on the canvas: the parent of what the HUD lays on the sea.</summary>
    public SceneObject UI3DLayer = null!;
    public SceneObject UIPageLayer = null!;

    /// <summary>What takes no pointer: sights, labels and numbers.</summary>
    public SceneObject IgnoreLayer = null!;

    /// <summary>The controls of the own ship.</summary>
    public SceneObject TriggerLayer = null!;
    public SceneObject OtherLayer = null!;
    public List<SceneObject> DeadDisableGameOjbects = [];

    /// <summary>
    /// Start sets its width to RightTopWidth in a ranked match and shrinks it to nothing otherwise.
    /// </summary>
    public RectTransform RightTopBg = null!;
    public SceneObject CurrentRank = null!;
    public Button RankButton = null!;
    public Button GameSetBtn = null!;
    public UIInGameGameSet GameSet = null!;
    public VoiceButton InGameVoice = null!;
    public InGameVoicePanel voicePanel = null!;

    /// <summary>
    /// Started by StartBattle and hidden as a whole when the result is shown.
    /// </summary>
    public UIGameModeManager GameModeUIManger = null!;
    public UIBattleTime BattleTime = null!;
    public UITimeCountDown TimeCountDown = null!;
    public UIArmEquipment ArmEquipment = null!;
    public UIBattleIntroduce BattleIntroduce = null!;
    public UIBattleResultPanel BattleRankInfo = null!;
    public UIBattleResultShow BattleResultShow = null!;
    /// <summary>
    /// Decides IsObserverMode, and its view mode also governs whether a watched ship's spotting
    /// hints appear.
    /// </summary>
    public UIObserverView ObserverModeController = null!;
    public ObserverCameraControll ObserverCamera = null!;

    public UIHpController HpController = null!;
    public UIShipStatus ShipStatus = null!;
    public UIShipStatus ShipPartDamagedStatus = null!;
    public UIPropSelect PropSelect = null!;
    public UIRodazeRiroSkill SkillSelect = null!;
    /// <summary>
    /// Its selected button decides whether the telescope opens as the overhead view or as the gun
    /// sight's zoom.
    /// </summary>
    public UIMountGroupController MountGroupController = null!;
    public UISubmarineController SubmarineController = null!;
    /// <summary>
    /// Both shell lists are hidden in InitOnAwake, until UpdateBulletTypeVisible finds the mount
    /// group they belong to.
    /// </summary>
    public UIBulletSelectList Gun1BulletTypeList = null!;
    public UIBulletSelectList Gun2BulletTypeList = null!;
    public UITorpedoAngleController TorpedoAngleController = null!;
    public HoldButton TelescopeButton = null!;
    public SceneObject TelescopeOn = null!;
    /// <summary>
    /// Shown only to a living captain in a networked match whose lock type is BUTTON, and not while
    /// OpenGunAutoLock withholds it.
    /// </summary>
    public SceneObject? GunAutoLockObj;

    /// <summary>The first is shown while the lock is off, the second while it is on.</summary>
    public List<Button> GunAutoLockButtens = [];

    public UIAimShipFrame AimShipFrame = null!;
    public UITorpedoGightViewController TorpedoSightView = null!;
    public UIAcMap AcMap = null!;
    public UIAcRange AcRange = null!;
    public SectorMesh PlaneDetectionCircle = null!;
    public SectorMesh PlaneDetectionSector = null!;
    public RectTransform PlaneCameraViewDummyTrans = null!;

    public MiniMapController MiniMap = null!;
    public ShipMarker MarkerOfShip = null!;

    /// <summary>The capture points' letters over the sea, beneath the ships' labels.</summary>
    public RectTransform SceneFlagLayer = null!;
    public DamageValueShow DamageShow = null!;
    public SceneObject CameraHitAnim = null!;
    public UIHitArrow HitArrow = null!;
    public UITorpedoArrow TorpedoArrow = null!;
    public UIColliderCheck ShipColliderCheck = null!;
    public ObservationHintController ObservationHint = null!;
    public UIHitTargetInfoController HitTargetInfoController = null!;
    /// <summary>
    /// Gives way to ChijiBuffContainer in a GmChiji match; Start swaps the two.
    /// </summary>
    public UIBattleHonorContainer HonorContainer = null!;
    public UIChijiBuffContainer ChijiBuffContainer = null!;
    public UITipController ShipTopTip = null!;
    public UITipMessageBox BattleHintDialog = null!;

    public SceneObject BattleBgmMusicDummy = null!;
    public SceneObject? BombTriggerEffect;
    public SceneObject? PickSuccessEffect;

    /// <summary>For converting pointer positions; null while the HUD is an overlay.</summary>
    public Camera? UiCamera => mCanvas?.EventCamera;
}
