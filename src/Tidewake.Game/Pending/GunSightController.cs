namespace Tidewake.Game.Battle;

public partial class GunSightController : MonoSingleton<GunSightController>
{
    public SceneObject? TorpedoSightPrefab;
}
