namespace Tidewake.Game.Battle;

/// <summary>The root of a ship's weapon model, which lists its mounts by group.</summary>
public partial class ShipWeaponCollector : Component
{
    public const string DecorationNode = "DecrorationGuns";

    public ShipMountGroup[] MountGroups = [];

    public bool IsExistAntiGun =>
        Array.Exists(MountGroups, static group => group.MountGroupType == ShipMountGroupType.ANTI_GUN);

    /// <summary>Hands the mounts to a ship; without one, leaves only their looks.</summary>
    /// <returns>The node of the guns that are only for show.</returns>
    public SceneObject? Initialize(ShipController? host)
    {
        var mounts = MountGroups.SelectMany(group => group.Mounts).Where(mount => mount != null).ToArray();
        var decoration = Transform.Find(DecorationNode)?.SceneObject;
        if (host != null)
        {
            (host.Mounts, host.MountGroups) = (mounts, MountGroups);
            host.BindMountGroups();
        }
        else
        {
            Array.ForEach(mounts, DestroyImmediate);
            DestroyImmediate(this);
        }
        return decoration;
    }
}
