/*
 * Plays a ship's end: running status effects fade, an explosion and a water effect are spawned
 * from the pool, and one sound plays. The explosion starts on the animated hull and moves to the
 * duplicated one two seconds later. For the avatar's ship the camera also turns grey and blurs, if
 * quality is at least 2 and a main camera exists.
 */
namespace Tidewake.Game.Battle;

public partial class ShipEffect
{
    private const string PickupSfxName = "button_fight_01";
    private const float SecondsUntilSinking = 2;
    private const int LowestQualityForDeathScreen = 2;

    public string ShipExplosionSfxName = "ship_destroy";

    private CameraEffectGreyScaleMotionBlur? mDeadEffect;

    public override void OnHostDead()
    {
        base.OnHostDead();
        FadeOutStatusEffects();
        if (Spawn(mExplosionEffectPrefab, mHost.Animator.Trans) is { } explosion)
            Tween.DelayedCall(SecondsUntilSinking, () => SendDownWithHull(explosion)).WithTarget(this);
        Spawn(mDeadWaterEffectPrefab, mHost.Animator.DuplicatedAnimatorTrans);

        if (mHost.ShipProperty.NpcShipData is { IsShipPick: true })
            Sounds.Play(PickupSfxName);
        else
            Sounds.PlayFollowing(ShipExplosionSfxName, Trans);
        if (CurrentBattle.IsAvatar(mHost))
            PlayDeadPostEffect();
    }

    /// <summary>The picture turns grey and blurs at once; then it sharpens, and last the colour returns.</summary>
    public void PlayDeadPostEffect()
    {
        if (QualityManager.sInstance.CurrentQuality < LowestQualityForDeathScreen || Camera.Main is not { } camera)
            return;
        var screen = mDeadEffect = camera.SceneObject.GetOrAddComponent<CameraEffectGreyScaleMotionBlur>();
        mDeadEffect.Enabled = true;
        mDeadEffect.EnableBlur();
        // Counted from the call, grey and blur reach 1 at 0.3 s, the blur holds until 1.3 s and is
        // gone at 2.3 s. The separate tween below brings the colour back from 3 s to 3.5 s.
        Tween
            .Value(0, 1, 0.3f, value => screen._ColorToGrey = screen._Blur = value, screen)
            .OnComplete(() =>
                Tween.Value(1, 0, 1, value => screen._Blur = value, screen).WithDelay(1).OnComplete(screen.DisableBlur)
            );
        Tween
            .Value(1, 0, 0.5f, value => screen._ColorToGrey = value, screen)
            .WithDelay(3)
            .OnComplete(() => screen.Enabled = false);
    }

    private void SendDownWithHull(Transform explosion)
    {
        // Within the delay the pool may have taken the explosion back, and it must not be pulled
        // away from a new user.
        if (IsStillAboard(explosion) && mHost.Animator.DuplicatedAnimatorTrans is { } hull)
            explosion.SetParent(hull);
    }
}
