/*
 * Builds the server page and binds the parts that its logic switches on and off. The slides, the
 * download panel, the confirm button and the blocker start hidden. The hint sits inside the
 * full-size, touchable blocker, so the two appear and vanish together.
 */
namespace Tidewake.Game.Account;

public partial class SelectServerPage
{
    private Node Layout() =>
        Area(
                Embed<UIDownloadingSplashScreen>().Hidden().Bind(out SlideShow),
                Embed<UIAssetDownload>().Hidden().Bind(out AssetDownload),
                Column(
                        Row().Bind(out ServerListContainer),
                        Button("LOC_OK", null, Emphasis.Primary).Hidden().Bind(out ConfirmButton)
                    )
                    .At(Edge.Centre),
                Prototype<ServerButtonInfo>().Bind(out ServerButtonTemplate),
                Area(Row(Spinner().Size(32), Label().Shadowed().Bind(out Hint)).At(Edge.Bottom, 0, 136))
                    .Fill()
                    .Touchable()
                    .Hidden()
                    .Bind(out Blocker)
            )
            .Fill();
}
