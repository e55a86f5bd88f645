namespace Tidewake.Game.Lobby;

public partial class TutorialFingerController
{
    private const float FingerSize = 72;

    // The shade reaches past the object that holds the finger, so that a page's tutorial also covers the top bar.
    private const float ShadeReach = -2400;

    [Template("UI/Prefab/Page/FingerClicker")]
    private Node Layout() => Finger().Fill().Overlay(DialogController.TutorialOrder);

    /// <summary>The shade (clear where a dialog shades the screen already), the place for a lifted control, and the frame with the finger that fits round it.</summary>
    public Node Finger(bool shaded = true) =>
        Area(
            Swatch(Theme.Ground.WithAlpha(shaded ? 0.6f : 0)).Fill(ShadeReach).Touchable().Bind(out Background),
            Area().Named("Container").Fill().Bind(out Container),
            Area(
                    Highlight(),
                    Area(
                            Icon(Glyph.HandPointingDown, FingerSize)
                                .Tint(Theme.Amber)
                                .Shadowed()
                                .At(Edge.Centre)
                                .With<FingerBob>()
                        )
                        .Named("Finger")
                        .Size(FingerSize)
                        .At(Edge.Top, 0, -FingerSize)
                        .Bind(out FingerIcon)
                )
                .Named("Frame")
                .Untouchable()
                .Bind(out Frame)
        );
}
