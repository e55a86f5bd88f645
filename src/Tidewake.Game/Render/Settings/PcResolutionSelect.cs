/*
 * Lets the player pick a window size from presets or type one in. OnClickResolution shows and
 * hides the panel, which starts hidden. Presets and typed sizes go through UseWindow, which writes
 * Screen.Request as windowed, while full screen writes it directly. A typed size that fails its
 * checks changes nothing.
 */
namespace Tidewake.Game.Render;

/// <summary>Sets the window's size from the login screen.</summary>
public class PcResolutionSelect : UIComponent
{
    /// <summary>
    /// Both sides must exceed this, so 100 is refused and 101 passes.
    /// </summary>
    private const int TooSmall = 100;

    public SceneObject ResolutionObj = null!;
    public InputField WInput = null!;
    public InputField HInput = null!;

    public void OnClickResolution() => ResolutionObj.SetActive(!ResolutionObj.ActiveSelf);

    public void SelectResolution1() => UseWindow(1920, 1080);

    public void SelectResolution2() => UseWindow(1280, 720);

    public void SelectResolution3() => UseWindow(2560, 1440);

    public void SelectResolution4() => UseWindow(1366, 768);

    /// <summary>
    /// Keeps the current width and height and changes only the mode.
    /// </summary>
    public void SelectResolutionFullScrren() => Screen.Request = (Screen.Width, Screen.Height, IsFullScreen: true);

    public void SelectResolutionInput()
    {
        // An empty or non-numeric box fails to parse, so submitting one box before the other is
        // filled does nothing. Testing the smaller side covers both: 1280 × 90 gives 90 and is
        // refused.
        if (
            int.TryParse(WInput.Value, out var width)
            && int.TryParse(HInput.Value, out var height)
            && Math.Min(width, height) > TooSmall
        )
            UseWindow(width, height);
    }

    protected override void Start() => ResolutionObj.SetActive(false);

    private static void UseWindow(int width, int height) => Screen.Request = (width, height, IsFullScreen: false);

    /// <summary>
    /// The buttons run from largest to smallest, which is not the order of the method numbers.
    /// </summary>
    private Node Layout() =>
        Column(
            Panel(
                    Button("2560 × 1440", SelectResolution3).Wide(),
                    Button("1920 × 1080", SelectResolution1).Wide(),
                    Button("1366 × 768", SelectResolution4).Wide(),
                    Button("1280 × 720", SelectResolution2).Wide(),
                    Button("LOC_FULL_SCREEN", SelectResolutionFullScrren).Wide(),
                    Row(
                        TextBox("LOC_WINDOW_WIDTH", SelectResolutionInput, 4, InputKind.Digits)
                            .Width(136)
                            .Bind(out WInput),
                        TextBox("LOC_WINDOW_HEIGHT", SelectResolutionInput, 4, InputKind.Digits)
                            .Width(136)
                            .Bind(out HInput),
                        IconButton(Glyph.Check, SelectResolutionInput)
                    )
                )
                // It opens over the region picker, which must not show through.
                .Skinned(Skin.Window)
                .Hidden()
                .Bind(out ResolutionObj),
            Row(Button(Glyph.Monitor, "LOC_WINDOW_SIZE", OnClickResolution), Spacer())
        );
}
