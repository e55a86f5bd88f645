namespace Tidewake.Game.Battle;

/// <summary>Binds the weapons of a plane's model to the plane.</summary>
public class PlaneWeaponCollector : Component
{
    public PlaneCellMount[] Mounts = [];

    public void Initialize(PlaneCellController host)
    {
        foreach (var mount in Mounts)
            (mount.Host, mount.HostParent) = (host, host.Plane);
        host.Mounts = Mounts;
    }
}
