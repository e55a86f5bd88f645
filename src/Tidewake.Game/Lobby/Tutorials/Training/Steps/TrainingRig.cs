namespace Tidewake.Game.Lobby;

/// <summary>What the school steps do alike to the battle camera's rig and to the ships they hit.</summary>
public static class TrainingRig
{
    private static BattleCameraController Camera => BattleCameraController.sInstance;

    /// <summary>
    /// Moves the rig behind the camera without moving the picture: the camera leaves the rig, the rig takes its pose
    /// (heading about y, pitch about x) and the camera goes back under it where it was.
    /// </summary>
    public static void PlaceRig(Vector3 cameraRotation, float height)
    {
        var camera = Camera.TargetCamera.Transform;
        var parent = camera.Parent;
        camera.SetParent(null, keepWorldPose: true);
        var anim = Camera.CameraAnim.Transform;
        Camera.CameraAnimRoot.LocalPosition = new Vector3(anim.LocalPosition.X, height, anim.LocalPosition.Z);
        var fromYaw = Camera.CameraAnimRoot.EulerAngles.Y;
        Camera.CameraAnimRoot.LocalRotation = Quaternion.Euler(0, cameraRotation.Y, 0);
        Camera.CountTurnFrom(ViewTurner.School, fromYaw);
        anim.LocalRotation = Quaternion.Euler(cameraRotation.X, 0, 0);
        camera.SetParent(parent, keepWorldPose: true);
    }

    /// <summary>The camera snaps onto the rig prepared for it.</summary>
    public static void SnapCamera(Transform camera)
    {
        camera.LocalPosition = Vector3.Zero;
        camera.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Takes a hit's damage off a ship, as a server would in a battle; the armour only reports it here.</summary>
    public static void Damage(GameUnit ship, DamageInfo hit) =>
        ship.OnHpChanged(-hit.Damage, ship.Property.CurrentHp - hit.Damage);

    public static void PlayAll(AnimationPlayer[] animations)
    {
        foreach (var animation in animations)
        {
            if (animation != null)
                animation.Play();
        }
    }

    /// <summary>The hit reactions under a ship's model.</summary>
    public static AnimationPlayer[] HitAnimations(ShipController ship) =>
        ship.ShipModel?.GetComponentsInChildren<AnimationPlayer>(includeInactive: true) ?? [];

    /// <summary>The naval turrets of one of a ship's mount groups; other mounts are skipped.</summary>
    public static IEnumerable<ShipNavalTurret> Turrets(ShipController? ship, ShipMountGroupType group) =>
        ship?.MountsOf(group).OfType<ShipNavalTurret>() ?? [];

    /// <summary>Marks a ship as seen by one side, as the server's status would.</summary>
    public static void Reveal(ShipController ship, uint side) =>
        ship.Attribute.Status.ObservationList.Add(
            new role_status.Types.observation_side { Observation = true, Side = side }
        );
}
