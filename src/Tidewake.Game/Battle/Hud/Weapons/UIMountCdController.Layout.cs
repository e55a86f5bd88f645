/*
 * Builds the node tree of the reload strip and binds its parts to the controller's fields. Layout
 * makes the two bar sprites, then passes Strip the torpedo dividers and the disabled-mount group
 * as extra layers. Strip draws those above the fill and below the seconds.
 */
namespace Tidewake.Game.Battle;

public partial class UIMountCdController
{
    public const float Width = 64;
    public const float Height = 10;

    /// <summary>A bar with its seconds underneath.</summary>
    public static Node Strip(out Image fill, out Text seconds, params Node?[] layers) =>
        Area([
                Swatch(HudParts.Shade).Fill(-2),
                Area()
                    .Fill()
                    .With<Image>(image => (image.Type, image.RaycastTarget) = (ImageType.Filled, false))
                    .Bind(out fill),
                .. layers,
                Number()
                    .FontSize(Theme.CaptionSize)
                    .Centred()
                    .Outlined()
                    .Size(Width, 26)
                    .At(Edge.Bottom, 0, -30)
                    .Hidden()
                    .Bind(out seconds),
            ])
            .Size(Width, Height);

    private Node Layout()
    {
        // UpdateLook picks from this array by index, so the order matters: 0 is the plain white
        // bar that takes a tint, 1 the ally-to-gold gradient shown while a skill boosts the mount.
        SkillSliderSprite =
        [
            Sprite.Of(Texture.White),
            Sprite.Of(Texture.Generate(32, 4, (along, _) => Color.Lerp(Theme.Ally, Theme.Gold, along))),
        ];
        // Binding fills the fields that Initialize and Update use without null checks.
        return Strip(
            out SliderImage,
            out CdTimeText,
            Grid(new Vector2(2, Height))
                .Centred()
                .Fill()
                .With<GridLayoutGroup>(grid => grid.FixedRows = 1)
                .Bind(out TorpedoSingleLaunchRoot),
            Prototype(Swatch(Theme.Ground)).Bind(out TorpedoSingleLaunchLine),
            Area(
                    Swatch(Theme.Ground).Fill(),
                    BarFill(Theme.Enemy).Bind(out BadCd),
                    Icon(Glyph.Wrench, 22).Tint(Theme.Enemy).Shadowed().At(Edge.Bottom, 0, -28)
                )
                .Fill()
                .Hidden()
                .Bind(out BadCdGroup)
        );
    }
}
