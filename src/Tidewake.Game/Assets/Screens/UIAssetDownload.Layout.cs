/*
 * Builds the panel's node tree and, through Bind, fills fields such as Hint, Progress and Updater
 * that the other half of the class works with.
 */
namespace Tidewake.Game.Assets;

public partial class UIAssetDownload
{
    /// <summary>Above the slide show.</summary>
    private const int CanvasOrder = UIDownloadingSplashScreen.CanvasOrder + 1;

    /// <summary>
    /// ProgressGroup holds the gauge and its number but not the hint, so hiding it leaves the
    /// spinner and text in view.
    /// </summary>
    private Node Layout() =>
        Area(
                Panel(
                        Row(Spinner().Size(32), Label().Grow().Bind(out Hint)).Wide(),
                        Row(
                                Gauge(Theme.Amber).Grow().Bind(out Progress),
                                Number().Width(112).Align(Edge.Right).Bind(out ProgressText)
                            )
                            .Wide()
                            .Bind(out ProgressGroup)
                    )
                    .Width(1200)
                    .At(Edge.Bottom, 0, 64)
            )
            .Fill()
            .Overlay(CanvasOrder)
            .Bind(out Updater);
}
