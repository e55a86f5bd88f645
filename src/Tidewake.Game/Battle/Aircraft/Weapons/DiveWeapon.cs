namespace Tidewake.Game.Battle;

/// <summary>Drops a plane's share of the fan of torpedoes that its squadron lays across the aimed point.</summary>
public class DiveWeapon : PlaneWeapon
{
    /// <summary>How many spacings to the right of the fan's middle a torpedo lies. They alternate, from the inside out.</summary>
    public static float PlaceInFan(int number, int total) =>
        (number % 2 == 1 ? 1 : -1) * (total % 2 == 1 ? (number + 1) / 2 : number / 2 + 0.5f);

    public void SpawnDiveBullet()
    {
        var plane = mHost.CellProperty;
        var pilot = mHostParent.AIController;
        var right = Quaternion.Euler(0, 90, 0) * pilot.DesiredAttackDir;
        for (var i = 0; i < plane.DiveAmmoValue; i++)
        {
            var torpedo = (DiveBullet)SpawnBullet(i)!;
            var place = PlaceInFan(
                plane.DiveAmmoValue * (mHost.CellIndex - 1) + i,
                plane.DiveAmmoValue * mHostParent.PlaneCells.Length
            );
            torpedo.DownSpeed = 2 * plane.DiveTorpedoSpeed;
            torpedo.Trans.Position = torpedo.SpawnPosition =
                pilot.DesiredTargetPosition + right * (place * plane.DiveTorpedoInitialSpace);
            torpedo.Trans.Forward = Quaternion.Euler(0, place * plane.DiveTorpedoAngle, 0) * pilot.DesiredAttackDir;
        }
    }

    internal override void StartFlight() =>
        (MaxRange, Speed) = (mHost.CellProperty.DiveTorpedoRange, mHost.CellProperty.DiveTorpedoSpeed);

    protected override void InitOnStart()
    {
        base.InitOnStart();
        StartFlight();
    }

    protected override void AttackTarget() => SpawnDiveBullet();
}
