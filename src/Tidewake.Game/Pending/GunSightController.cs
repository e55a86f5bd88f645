/*
 * Keeps the gun sight position and direction-hold flag that other battle code reads and writes.
 * The update and mode methods have no effect on them.
 */
namespace Tidewake.Game.Battle;

public partial class GunSightController : MonoSingleton<GunSightController>
{
    public SceneObject? TorpedoSightPrefab;

    public ShipController? CurrentTarget => null;

    public void ChangeAimBoost(bool isBoost) { }

    public Vector3 CurrentSightPosition { get; set; }

    public Vector3 GunFixedSightPos => Vector3.Zero;

    public bool IsKeepGunDirection { get; set; }

    public float RelativeAvatarShip => 0;

    /// <summary>
    /// Returns the sight position itself, so a new CurrentSightPosition shows up here at once.
    /// </summary>
    public Vector3 GetCurrBulletPointPosition() => CurrentSightPosition;

    /// <summary>
    /// Null until Layout has run, despite its non-null type.
    /// </summary>
    public UITorpedoGightViewController TorpedoSightView = null!;

    public int CurrentGunSightType;

    public void Initialize() { }

    public void OnUpdate() { }

    public void AvatarShipDead() { }

    public void SetIsGunAutoLock(bool isOn) { }

    public void SetGunSightTypeWithMount(ShipMountGroupType type) { }

    /// <summary>
    /// Bind hands the embedded torpedo view to the field.
    /// </summary>
    private Node Layout() => Area(Embed<UITorpedoGightViewController>().Bind(out TorpedoSightView));
}
