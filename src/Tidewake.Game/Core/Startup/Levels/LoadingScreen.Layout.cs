/*
 * Builds the loading page and binds its parts to the fields that the rest of LoadingScreen works
 * with. The inner page starts hidden and is switched by ShowLoadingUI and HideLoadingUI, which
 * leave the outer area alone.
 */
namespace Tidewake.Game.Core;

public partial class LoadingScreen
{
    /// <summary>Above every page, and below the boxes that a lost link brings up.</summary>
    public const int CanvasOrder = 400;

    [Template(RESOURCE_PATH)]
    private Node Layout()
    {
        // Load draws the next picture's number from Range(0, MaxRandomBgIndex + 1), so a picture
        // must exist for each number that this can give, 0 included.
        MaxRandomBgIndex = 7;
        return Area(
                Area(
                        Swatch(Theme.Ground).Fill().Touchable(),
                        Cover().Fill().Hidden().Bind(out BackImage),
                        Cover().Fill().Bind(out FrontImage),
                        Area(Scrim()).Height(360).Dock(Edge.Bottom),
                        Swatch(Theme.Ground.WithAlpha(0.6f)).Fill().Hidden().Bind(out MatchLoadingBg),
                        Swatch(Theme.Ground.WithAlpha(0.35f)).Fill().Hidden().Bind(out MatchHistoryBg),
                        Label()
                            .FontSize(Theme.HeadingSize)
                            .Shadowed()
                            .Size(1480, 48)
                            .At(Edge.BottomLeft, 80, 104)
                            .Bind(out GameHintText),
                        Area(Embed<LoadingProgress>().Bind(out ProgressBar)).Height(8).Dock(Edge.Bottom, 80)
                    )
                    .Fill()
                    .Hidden()
                    .Bind(out LoadingScreenPage)
            )
            .Fill()
            .Overlay(CanvasOrder);
    }
}
