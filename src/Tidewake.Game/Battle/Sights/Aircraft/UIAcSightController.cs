/*
 * Recolours the crosshairs on every update from the state of the deck that Initialize was given.
 * Awake fills the three colours from the theme, replacing whatever the public fields held.
 */
namespace Tidewake.Game.Battle;

/// <summary>The carrier's reticle, tinted by whether the selected deck can launch.</summary>
public partial class UIAcSightController : UIComponent
{
    public Image GunSightImage = null!;
    public Color ReadyColor = Color.White;
    public Color NoReadyColor = Color.White;
    public Color OutRangeColor = Color.White;

    private ShipPlane? mShipPlane;

    /// <summary>
    /// Without an avatar the call is ignored and the earlier deck stays. With one, null stops the
    /// recolouring, and the image keeps its last colour.
    /// </summary>
    public void Initialize(ShipPlane? mount)
    {
        if (CurrentBattle.Avatar != null)
            mShipPlane = mount;
    }

    protected override void Awake()
    {
        base.Awake();
        var theme = ColorThemeManager.sInstance;
        (ReadyColor, NoReadyColor, OutRangeColor) = (
            theme.SightReadyColor,
            theme.SightNotReadyColor,
            theme.SightOutRangeColor
        );
    }

    protected override void Update()
    {
        // Range is asked only when the deck cannot trigger, so a deck that can trigger shows
        // ReadyColor without a range check.
        if (mShipPlane != null && mShipPlane.PlaneListener is { } listener)
            GunSightImage.Color =
                listener.CanTrigger() ? ReadyColor
                : mShipPlane.IsTargetInDisRange() ? NoReadyColor
                : OutRangeColor;
    }

    [Template("Prefab/Sight/AcSight")]
    private Node Layout() => Stack(Icon(Glyph.Crosshairs, 48).Bind(out GunSightImage)).At(Edge.Centre, 0, 0);
}
