/*
 * Builds the start screen's nodes and binds them to the fields that Start, ShowProgress and
 * RefreshSplashScreeen work with.
 */
namespace Tidewake.Game.Assets;

public partial class DownloadObb
{
    [Template("UI/Prefab/DownloadObb")]
    private Node Layout()
    {
        SplashBackgroundList = UIDownloadingSplashScreen.Slides();
        // The cover starts at alpha 0 because RefreshSplashScreeen fades the first slide in.
        return Area(
                Swatch(Theme.Ground).Fill(),
                Cover().Fill().Tint(Color.White.WithAlpha(0)).Bind(out SplashImage),
                Panel(Label().Bind(out SliderTxt), Gauge(Theme.Amber).Bind(out ProgressSlider))
                    .Width(1200)
                    .At(Edge.Bottom, 0, 64)
                    .Bind(out SliderObj)
            )
            .Fill()
            .Overlay(UIDownloadingSplashScreen.CanvasOrder);
    }
}
