namespace Tidewake.Game.Battle;

public partial class GunSightController : MonoSingleton<GunSightController>
{
    public SceneObject? TorpedoSightPrefab;

    public ShipController? CurrentTarget => null;

    public void ChangeAimBoost(bool isBoost) { }

    public Vector3 CurrentSightPosition => Vector3.Zero;

    public Vector3 GunFixedSightPos => Vector3.Zero;

    public bool IsKeepGunDirection => false;

    public float RelativeAvatarShip => 0;

    public Vector3 GetCurrBulletPointPosition() => CurrentSightPosition;
}
