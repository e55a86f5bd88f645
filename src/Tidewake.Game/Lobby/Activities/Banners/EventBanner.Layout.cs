/*
 * Builds one banner's node tree and binds the parts that SetupEvent fills. EventBannerButton fades
 * a banner by driving each TweenAlpha under it, which is why the cover, caption, clock parts and
 * badge carry one.
 */
namespace Tidewake.Game.Lobby;

public partial class EventBanner
{
    /// <summary>
    /// EventBannerButton loads the banner by this same constant, and handles the tap itself.
    /// </summary>
    [Template(EventBannerButton.UI_EVENT_PREFAB_NAME)]
    private Node Layout() =>
        Cover()
            .Fill()
            .Add(
                Spinner().Centred().Bind(out downloadBanner),
                Label().Bold().Shadowed().At(Edge.BottomLeft, 16, 12).With<TweenAlpha>().Bind(out BannerText),
                // Shadowed and bright like the title, so that the count-down reads over a pale sky.
                Row(
                        Icon(Glyph.ClockOutline, 20).Tint(Theme.Bright).Shadowed().With<TweenAlpha>(),
                        Caption().Tint(Theme.Bright).Shadowed().With<TweenAlpha>().Bind(out daysText)
                    )
                    .Gap(4)
                    .At(Edge.TopLeft, 12, 10)
                    .Bind(out clock),
                Badge("", Theme.Enemy).At(Edge.TopRight, 12, 10).With<TweenAlpha>().Bind(out DiscountText)
            )
            .With<TweenAlpha>()
            .Untouchable();
}
