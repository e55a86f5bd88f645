namespace Tidewake.Game.Battle;

public partial class GunSightController : MonoSingleton<GunSightController>
{
    public SceneObject? TorpedoSightPrefab;

    public ShipController? CurrentTarget => null;

    public void ChangeAimBoost(bool isBoost) { }
}
