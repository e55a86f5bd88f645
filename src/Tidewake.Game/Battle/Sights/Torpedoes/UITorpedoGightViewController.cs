/*
 * Draws the reload state of the torpedo launcher that is next in priority. Initialize finds the
 * ship's torpedo mounts and plays a pulse whenever one fires; LateUpdate then moves the reticle to
 * the gun sight's screen position and sets fill, colour and the ready pulse from that launcher's
 * listener.
 */
namespace Tidewake.Game.Battle;

/// <summary>The torpedo reticle: a ring that fills as the next launcher reloads.</summary>
public class UITorpedoGightViewController : UIComponent
{
    public AnimationPlayer GightAnim = null!;
    public Image GightImage = null!;
    public Color ReadyColor = Color.White;
    public Color NotReadyColor = Color.White;
    public Color OutRangeColor = Color.White;

    private bool mPlayedAnim;
    private ShipMountGroup? mTorpedoMountGroup;

    public void Initialize()
    {
        // FillAmount only shows on an image of the filled type.
        GightImage.Type = ImageType.Filled;
        mTorpedoMountGroup = CurrentBattle.Avatar?.GetMountGroup(ShipMountGroupType.TORPEDO);
        foreach (var launcher in mTorpedoMountGroup?.Mounts.OfType<ShipTorpedoTurret>() ?? [])
        {
            // Removing the handler first keeps a repeated Initialize from playing the pulse twice
            // for one shot.
            launcher.OnSpawnBullet -= OnSpawn;
            launcher.OnSpawnBullet += OnSpawn;
        }
    }

    public void OnSpawn(ShipWeapon weapon) => GightAnim.Play(SightTemplates.FiredClip);

    protected override void Awake()
    {
        var theme = ColorThemeManager.sInstance;
        (ReadyColor, NotReadyColor, OutRangeColor) = (
            theme.SightReadyColor,
            theme.SightNotReadyColor,
            theme.SightOutRangeColor
        );
    }

    protected override void LateUpdate()
    {
        // With no suitable launcher the reticle keeps its last place and look.
        if (
            mTorpedoMountGroup?.CurrentPriorityFirstMount
            is not ShipAutoRotWeapon { MountListener: ShipWeaponListener listener } launcher
        )
            return;
        RectTransform.AnchoredPosition = GunSightController.sInstance.CurrentOnScreenSightPos;
        // The rate counts down to 0, so a rate of 0.25 fills three quarters of the ring.
        GightImage.FillAmount = 1 - listener.CurrentCoolDownRate;
        var isReady = listener.CanTrigger() && launcher.IsRotReady();
        // The flag follows isReady both ways, so the pulse plays once on becoming ready and can
        // play again after the next reload.
        if (Change(ref mPlayedAnim, isReady) && isReady)
            GightAnim.Play(SightTemplates.ReadyClip);
        // Being ready outranks range; the range only decides between the two colours of a launcher
        // that is not ready.
        GightImage.Color =
            isReady ? ReadyColor
            : listener.IsInRange ? NotReadyColor
            : OutRangeColor;
    }

    private Node Layout() =>
        Area(
                Area(
                        Ring(Theme.Ground.WithAlpha(0.45f), 7).Fill(-1),
                        Ring(Color.White, 5).Bind(out GightImage),
                        Ring(Color.White, 2).Named(SightTemplates.FlashNode).Hidden()
                    )
                    .With<AnimationPlayer>(SightTemplates.AddPulses)
                    .Bind(out GightAnim),
                SightTemplates.Stroke(2, 20, 0, 50),
                SightTemplates.Stroke(2, 20, 0, -50)
            )
            .Size(64);
}
