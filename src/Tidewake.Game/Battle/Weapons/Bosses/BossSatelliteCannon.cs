/*
 * Opens the cannon, shows its firing effect and, SatelliteFireDelay after the effect starts, drops
 * SatelliteCount strikes on the sea. Each strike is a pooled BossSatelliteEffect that runs its own
 * warning, beam and damage from then on.
 */
namespace Tidewake.Game.Battle;

/// <summary>Calls strikes down on random points of the sea.</summary>
public class BossSatelliteCannon : BossSkillController
{
    private const int Reach = 100;

    public SceneObject? SatelliteEffectPrefab;
    public float SatelliteFireDelay;
    public float SatelliteEffectFadeOutTime;
    public int SatelliteCount;

    /// <summary>Its clip of the skill's animation name opens the cannon, and closes it when run backwards.</summary>
    public AnimationPlayer? SatelliteAnim;

    protected override void PlayReleaseAnim()
    {
        // The closing run plays the same clip backwards, so speed is set forward again and a time
        // below zero is raised to the start.
        if (SatelliteAnim?[AnimationName] is not { } clip)
            return;
        (clip.Speed, clip.Time) = (1, MathF.Max(clip.Time, 0));
        SatelliteAnim.Play(AnimationName);
    }

    protected override void OnSkillEffectStart()
    {
        if (SkillEffectPrefab != null)
            BossEffects.FadeOut(
                IngameEffectPool.SpawnLocalEffect(SkillEffectPrefab, Transform),
                SatelliteEffectFadeOutTime,
                SatelliteEffectFadeOutTime + 1
            );
        Invoke(SatelliteShoot, SatelliteFireDelay);
    }

    protected override void OnSKillEffectEnd() => SatelliteAnim?.PlayReversed(AnimationName);

    private void SatelliteShoot()
    {
        for (var i = 0; i < SatelliteCount; i++)
        {
            // The points lie around the world's origin at height zero, not around the boss.
            var point = new Vector3(SharedRandom.Range(-Reach, Reach), 0, SharedRandom.Range(-Reach, Reach));
            // Data and Host arrive only after the spawn, so the strike's OnSpawned must not count
            // on them.
            if (BossEffects.Spawn(SatelliteEffectPrefab, point)?.GetComponent<BossSatelliteEffect>() is { } strike)
                (strike.Data, strike.Host) = (Data, Host);
        }
    }
}
