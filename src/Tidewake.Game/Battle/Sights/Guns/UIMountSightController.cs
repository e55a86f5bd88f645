/*
 * Draws one gun mount as an arc of a ring that follows the gun sight. ShareRing gives the mount
 * its part of the circle, and Initialize binds it to a weapon and subscribes to its shots. From
 * then on each LateUpdate sets colour, fill, scale and position from the weapon's state, while
 * shots, readiness and aim boost play short pulses. Until Initialize has supplied a weapon with a
 * ShipWeaponListener, the updates do nothing.
 */
namespace Tidewake.Game.Battle;

/// <summary>One mount's share of the ring round the sight. It fills as the mount reloads, and hangs back while it turns.</summary>
public class UIMountSightController : UIComponent
{
    private const float RingSize = 76;
    /// <summary>
    /// Half the ring is 38, so the number's centre lies 50 out, and Reach comes to 62.
    /// </summary>
    private const float NumberRadius = RingSize / 2 + 12;
    private const float NumberSize = 24;

    /// <summary>How far above and below its centre a full-sized mark reaches, its number included.</summary>
    public const float Reach = NumberRadius + NumberSize / 2;
    private const float GapDegrees = 12;
    /// <summary>
    /// A smaller remaining angle counts as aligned, so that the mark regains full size.
    /// </summary>
    private const float AlignedDegrees = 0.1f;

    public Image SightImage = null!;
    public Image AimBoostSightImage = null!;
    public Image TrackImage = null!;
    public Text GroupIdText = null!;
    public AnimationPlayer SightAnim = null!;
    public Image SightFrameImage = null!;
    public SceneObject? NormalSightGroup;
    public SceneObject? AimBoostSightGroup;
    public Color SightReadyColor;
    public Color SightNotReadyColor;
    public Color NoInTargetRangeColor;

    private ShipAutoRotWeapon? mShipRotWeapon;
    private ShipWeaponListener? mMountListener;
    /// <summary>
    /// Only X is read: the sideways distance of a mark whose turret is 180 degrees off.
    /// </summary>
    private Vector2 mMaxOffset;
    /// <summary>
    /// Starts true, so a mount that is ready when bound does not pulse; only a change from not
    /// ready to ready does.
    /// </summary>
    private bool mPlayedCanTriggerAnim = true;

    public ShipAutoRotWeapon? RotWeapon => mShipRotWeapon;
    public ShipWeaponListener? WeaponListener => mMountListener;
    public RectTransform RectTrans => RectTransform;

    /// <summary>Takes one of several equal arcs, so that all mounts can be read while they point the same way.</summary>
    public void ShareRing(int index, int count)
    {
        // With three mounts each share is 120 degrees. The first arc starts at -60 + 6 = -54 and
        // sweeps 108, so it is centred on zero with half a gap at either end. A lone mount gets
        // the whole circle without a gap.
        var share = 360f / count;
        var gap = count > 1 ? GapDegrees : 0;
        foreach (var arc in (ReadOnlySpan<Image>)[SightImage, AimBoostSightImage, TrackImage, SightFrameImage])
            (arc.FillStartAngle, arc.FillSweep) = (index * share - share / 2 + gap / 2, share - gap);
        // Sine goes to x and cosine to y, so angles run clockwise from the top: the first number
        // stands at (0, 50).
        var (x, y) = MathF.SinCos(index * share * Maths.DegToRad);
        GroupIdText.RectTransform.AnchoredPosition = new Vector2(x, y) * NumberRadius;
    }

    public void Initialize(ShipAutoRotWeapon weapon, Vector2 maxOffset)
    {
        // Puts back the frame and scales that a pulse cut short could have left changed.
        SightFrameImage.SceneObject.SetActive(false);
        SightFrameImage.Transform.LocalScale = SightAnim.Transform.LocalScale = Vector3.One;
        // Leaves the former weapon before the field is replaced, so that binding again does not
        // leave this mark pulsing at another weapon's shots.
        mShipRotWeapon?.OnSpawnBullet -= OnSpawnBullet;
        (mShipRotWeapon, mMountListener) = (weapon, weapon.MountListener as ShipWeaponListener);
        (mMaxOffset, mPlayedCanTriggerAnim) = (maxOffset, true);
        GroupIdText.Value = $"{weapon.InGroupId + 1}";
        weapon.OnSpawnBullet += OnSpawnBullet;
        UpdateMountSight();
    }

    public void SetAimBoost(bool isBoost)
    {
        AimBoostSightGroup?.SetActive(isBoost);
        NormalSightGroup?.SetActive(!isBoost);
    }

    /// <summary>
    /// Switches the ring as SetAimBoost does, with a pulse to draw the eye.
    /// </summary>
    public void ChangeAimBoost(bool isBoost)
    {
        SetAimBoost(isBoost);
        SightAnim.Play(SightTemplates.BoostClip);
    }

    public void UpdateMountSight()
    {
        if (mShipRotWeapon == null || mMountListener is null)
            return;
        UpdateSighColor(mShipRotWeapon, mMountListener);
        // The cooldown rate is the share still to wait: at 0.25 the arc is three quarters full.
        SightImage.FillAmount = AimBoostSightImage.FillAmount = 1 - mMountListener.CurrentCoolDownRate;

        // A turret whose arc makes it go the long way round comes in from the other side.
        var direction = mShipRotWeapon.CurrentRotDir;
        // A turret at rest has direction 0 and is never taken to go the long way.
        var isLongWay = direction != 0 && direction != mShipRotWeapon.CurrentSightDir;
        var angle = isLongWay ? Maths.Repeat(mShipRotWeapon.ToFromAngle, 180) : mShipRotWeapon.ToFromAngle;
        // 90 degrees gives a lag of 0.5: the mark shrinks to 0.75 and stands half the greatest
        // offset to one side. Going the long way swaps that side.
        var lag = angle < AlignedDegrees ? 0 : Maths.Clamp01(angle / 180);
        var sight = GunSightController.sInstance.CurrentOnScreenSightPos;
        var side = (isLongWay ? 1 : -1) * (direction == 0 ? 1 : direction);
        Transform.LocalScale = new Vector3(1 - lag / 2);
        // X is measured from the anchor, not from the sight's own X; the height always follows the
        // sight.
        RectTransform.AnchoredPosition = angle > 0 ? sight with { X = side * lag * mMaxOffset.X } : sight;
    }

    protected override void Awake()
    {
        var theme = ColorThemeManager.sInstance;
        (SightReadyColor, SightNotReadyColor, NoInTargetRangeColor) = (
            theme.SightReadyColor,
            theme.SightNotReadyColor,
            theme.SightOutRangeColor
        );
    }

    protected override void LateUpdate() => UpdateMountSight();

    protected override void OnDisable()
    {
        SightAnim.Transform.LocalScale = Vector3.One;
        // Runs also when only a parent is hidden, in which case the subscription is kept, because
        // nothing here renews it on enabling. Once this object itself has been switched off,
        // Initialize has to bind it again.
        if (!SceneObject.ActiveSelf)
            mShipRotWeapon?.OnSpawnBullet -= OnSpawnBullet;
    }

    private void UpdateSighColor(ShipWeapon weapon, ShipWeaponListener listener)
    {
        var isReady = listener.CanTrigger();
        if (Change(ref mPlayedCanTriggerAnim, isReady) && isReady)
            SightAnim.Play(SightTemplates.ReadyClip);
        // Readiness comes first. The waiting colour needs the target within both range and firing
        // angle; failing either gives the out-of-range colour.
        SightImage.Color = AimBoostSightImage.Color =
            isReady ? SightReadyColor
            : weapon.IsTargetInDisRange() && weapon.IsInAttackAngleRange() ? SightNotReadyColor
            : NoInTargetRangeColor;
    }

    private void OnSpawnBullet(ShipWeapon weapon) => SightAnim.Play(SightTemplates.FiredClip);

    private Node Layout() =>
        Area(
                Area(
                        Ring(Theme.Ground.WithAlpha(0.45f), 7).Fill(-1).Bind(out TrackImage),
                        Ring(Color.White, 5).Bind(out SightImage).Bind(out NormalSightGroup),
                        Ring(Color.White, 9).Fill(4).Bind(out AimBoostSightImage).Bind(out AimBoostSightGroup).Hidden(),
                        Ring(Color.White, 2).Named(SightTemplates.FlashNode).Bind(out SightFrameImage).Hidden()
                    )
                    .With<AnimationPlayer>(SightTemplates.AddPulses)
                    .Bind(out SightAnim),
                Caption()
                    .Tint(Theme.Bright)
                    .FontSize(Theme.CaptionSize)
                    .Shadowed()
                    .Centred()
                    .Size(NumberSize)
                    .At(Edge.Centre)
                    .Bind(out GroupIdText)
            )
            .Size(RingSize)
            .At(Edge.Centre);
}
