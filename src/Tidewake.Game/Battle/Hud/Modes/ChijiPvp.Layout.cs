/*
 * Builds the storm's widgets and binds them to the fields that SetUp, Update and the message
 * handlers drive: a tinted overlay, the phase text with its bar at the top, and the damage panel
 * at the bottom. It has to run before SetUp, which uses these fields at once.
 */
namespace Tidewake.Game.Battle;

public partial class ChijiPvp
{
    /// <summary>
    /// The overlay's renderer and object are one element, so its colour fades while its activity is
    /// switched. SetUp reads its tint as the colour to fade to, so a new tint here changes the
    /// effect too.
    /// </summary>
    public Node Layout() =>
        Hud(
            Area()
                .With<Vignette>()
                .Tint(Theme.Violet)
                .Bind(out DamageEffectRenderer)
                .Bind(out DamageEffectObject)
                .Hidden(),
            Column(
                    Number().Centred().Outlined().Height(40).Bind(out NextTime),
                    Bar(Theme.Violet, 0).Bind(out NextTimeSlider)
                )
                .Gap(4)
                .Width(360)
                .At(Edge.Top, 0, 80),
            Row(
                    Icon(Glyph.WeatherHurricane, 48).Tint(FlashStartColor).Bind(out FlashImage),
                    Column(
                            Label("LOC_STORM_DAMAGE_RISING").Bind(out DamageText),
                            Number("LOC_STORM_DAMAGE_FULL").Tint(Theme.Enemy).Bind(out FullDamageText),
                            Bar(Theme.Enemy, 0).Bind(out DamageSlider)
                        )
                        .Gap(4)
                        .Width(300),
                    Highlight().Tint(Theme.Enemy).Bind(out DamageOutline)
                )
                .Skinned(Skin.Glass)
                .Pad(16, 8)
                .At(Edge.Bottom, 0, 232)
                .Bind(out DamageObject)
        );
}
