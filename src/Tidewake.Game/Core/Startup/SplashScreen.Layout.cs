/*
 * Builds the splash screen's tree and binds the fields that the rest of the class works with.
 * Pictures takes a downloaded replacement if one loads as a texture, else the built-in picture.
 */
namespace Tidewake.Game.Core;

public partial class SplashScreen
{
    private Node Layout()
    {
        // A release may bring its own picture, which the restart after its download shows.
        Pictures =
        [
            AssetsManager.LoadReplacement(SPLASH_BASE_PATH + 0) as Texture
                ?? BuiltInAssets.Load<Texture>(SPLASH_BASE_PATH + 0)!,
        ];
        // Order matters: the background comes first and ScreenFade last, so that the fade covers
        // picture, logo and version.
        return Area(
                Swatch(Theme.Ground).Fill().Bind(out SplashBg),
                Cover().Fill().Bind(out Splash),
                GameLogo.Mark().At(Edge.Top, 0, 104),
                Caption()
                    .At(Edge.BottomRight, 32, 24)
                    .With<VersionDisplay>(display => display.VersionLabel = display.GetComponent<Text>()!),
                Swatch(Theme.Ground).Fill().Bind(out ScreenFade)
            )
            .Fill()
            .Overlay(0);
    }
}
