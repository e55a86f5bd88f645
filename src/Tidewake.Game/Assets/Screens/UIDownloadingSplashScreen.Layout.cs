namespace Tidewake.Game.Assets;

public partial class UIDownloadingSplashScreen
{
    /// <summary>Above the login scene's backdrop. Whatever must show during the update lies higher.</summary>
    public const int CanvasOrder = 10;

    private static readonly Symbol[] sSlides = ["UpdateSlide/1", "UpdateSlide/2", "UpdateSlide/3"];

    public static IEnumerable<string> SlidePaths => sSlides.Select(slide => slide.Path!);

    /// <summary>The seascapes that the start screens cycle through.</summary>
    public static Texture[] Slides() => [.. Sprites(sSlides).Select(sprite => sprite.Texture)];

    /// <summary>Each fills the screen: once no screen shows them, the built-in assets need not keep them.</summary>
    public static void ForgetSlides()
    {
        foreach (var slide in sSlides)
            BuiltInAssets.Unload(slide.Path!);
    }

    private Node Layout()
    {
        SplashBackgroundList = Slides();
        return Area(
                Swatch(Theme.Ground).Fill().Bind(out BlackBgObject),
                Cover().Fill().Tint(Color.White.WithAlpha(0)).Bind(out SplashImage)
            )
            .Fill()
            .Overlay(CanvasOrder);
    }
}
