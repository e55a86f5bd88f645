/*
 * Moves a depth charge through its throw and its sinking, then reports what the burst catches. The
 * caller sets StartPos and DestinationPos and calls BulletAwake, which works out the flight.
 * Update then runs Fly up to the landing point and Sink until the fuze time is over. The flags
 * play and fall tell which stage is on, and start holds the moment it began.
 */
namespace Tidewake.Game.Battle;

/// <summary>A depth charge: it is lobbed, sinks, and bursts. Every client that shows it reports the submarines it catches.</summary>
public partial class SubmarineBombGunController : ShipBullet
{
    /// <summary>The sound of the burst.</summary>
    public string SpawnSfx = "torpedo_hit";
    public SceneObject? SpawnEffect;

    /// <summary>The upward speed of the throw.</summary>
    public int VY = 4;
    public float MarginWaterLevelHit = 0.2f;
    public SceneObject? BulletObject;
    public Vector3 StartPos;
    public Vector3 DestinationPos;

    private float moveSpeed = 10;
    private float dc_fuze_time = 1;
    private float dc_damage_radus = 100;
    private float moveTime = 1;
    private Vector2 h_dir;
    private float h_speed;
    private double acc;
    private float start;
    private bool play;
    private bool fall;

    public void BulletAwake(float speed, float fuzeTime, float damageRadius)
    {
        (moveSpeed, dc_fuze_time, dc_damage_radus) = (speed, fuzeTime, damageRadius);
        BulletObject?.SetActive(true);
        (play, fall, start) = (true, false, Time.Now);
        // The straight distance counts, height included: 100 at speed 20 takes 5 seconds.
        // RuntimeParabola divides by this time, so it must be set first, the speed must be above
        // zero and the two points must differ.
        moveTime = Vector3.Distance(StartPos, DestinationPos) / speed;
        acc = RuntimeParabola(out h_dir, out h_speed);
    }

    /// <returns>The downward acceleration that brings the charge to its landing point on time.</returns>
    public double RuntimeParabola(out Vector2 direction, out float horizontalSpeed)
    {
        horizontalSpeed = h_dis(out direction) / moveTime;
        // This is height = VY * t - acc * t * t / 2 solved for acc. With VY 4, a flight of 5
        // seconds and a landing 5 lower, it gives (20 + 5) / 12.5 = 2, and 20 - 25 is indeed -5.
        return Math.Abs((double)moveTime * VY - (DestinationPos.Y - StartPos.Y)) / (0.5 * moveTime * moveTime);
    }

    /// <summary>
    /// Height is left out here, as the parabola covers it. A way of 4 along and 3 down is 5 long,
    /// so at speed 5 it takes 1 second and the horizontal speed is 4.
    /// </summary>
    public float h_dis(out Vector2 direction)
    {
        var way = (DestinationPos - StartPos).XZ;
        direction = way.Normalized;
        return way.Length();
    }

    public override void PreLoadBulletEffect()
    {
        base.PreLoadBulletEffect();
        IngameEffectPool.AddParticleEmitterPool(SpawnEffect);
    }

    public override void OnTriggerCollider(Collider other) => StrikeOrReport(StruckUnit(other));

    public override void SpawnMuzzleEffect() => EmitMuzzleFlash();

    public override void DespawnEffect()
    {
        BulletObject?.SetActive(false);
        IngameEffectPool.DespawnEffect(Trans, LingerSeconds);
    }

    protected override void Update()
    {
        // The second test is separate so that a charge which lands in this frame starts to sink in
        // it too, unless Fly has just ended in a hit.
        if (!mHit && play)
            Fly();
        if (!mHit && fall)
            Sink();
    }

    private void Fly()
    {
        // Never past the landing point: in a long frame the charge would count as lost and not burst.
        var time = MathF.Min(Time.Now - start, moveTime);
        Trans.Position = StartPos + (h_dir * (h_speed * time)).AtHeight((float)(VY * time - acc * time * time / 2));
        // Resetting start makes the fuze run from the landing and not from the throw.
        if (time >= moveTime)
            (play, fall, start) = (false, true, Time.Now);
        if (Trans.Position.Y < -MarginWaterLevelHit)
            OnHitTarget();
    }

    private void Sink()
    {
        var position = Trans.Position += Vector3.Down * (moveSpeed * Time.Delta);
        if (Time.Now - start < dc_fuze_time)
            return;
        Sounds.PlayAt(SpawnSfx, position);
        // Clearing the flag keeps the next frame from bursting the charge again.
        fall = false;
        OnHitObject(null, position);
        // Without a shooter or a running battle the burst is still heard, but nothing is reported.
        if (Shooter is not { } shooter || !CurrentBattle.Exists)
            return;
        foreach (var submarine in BattleManager.sInstance.GetDeepBombHitedSinkSubmarine(position, dc_damage_radus))
            Report(shooter, submarine, position);
    }

    private void Report(ShipController shooter, ShipController submarine, Vector3 position)
    {
        var attack = HitReport.BareAttack(submarine, mSource!.MountId, position);
        attack.BulletIndex.Add((uint)BulletIndex);
        // The attack begins at the burst, not at the muzzle that threw the charge.
        attack.BeginPos = DataConverter.Vector3ToMapPos(position);
        NetworkManager.sInstance.Send(
            new depthcharge_attack_req
            {
                Type = CurrentBattle.IsAvatar(shooter) ? 0u : 1,
                Info = attack,
                SrcRd = shooter.Attribute.Data,
                DstRd = submarine.Attribute.Data,
            }
        );
    }
}
