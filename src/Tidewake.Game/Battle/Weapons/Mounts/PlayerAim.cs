namespace Tidewake.Game.Battle;

/// <summary>What the weapons ask of the gun sight, which not every scene has.</summary>
internal static class PlayerAim
{
    public static Vector3? SightPoint => Sight?.CurrentSightPosition;

    /// <summary>Where the turrets train: it stays put while the player looks around.</summary>
    public static Vector3? TrainingPoint =>
        Sight is { IsKeepGunDirection: true } sight ? sight.GunFixedSightPos : SightPoint;

    public static Vector3? ShellPoint => Sight?.GetCurrBulletPointPosition();

    /// <summary>By which rule the sight finds <see cref="ShellPoint"/> now.</summary>
    public static SalvoAim? ShellRule
    {
        get
        {
            if (Sight is not { } sight)
                return null;
            sight.GetCurrBulletPointPosition(out var how);
            return how;
        }
    }

    public static ShipController? Target => Sight?.CurrentTarget;

    /// <summary>Its sign tells on which side of the player's ship the sight lies.</summary>
    public static float Side => Sight?.RelativeAvatarShip ?? 0;

    private static GunSightController? Sight =>
        GunSightController.sInstance != null ? GunSightController.sInstance : null;
}
