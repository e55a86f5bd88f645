/*
 * Builds the finger's template: two concentric rings with a bobbing hand over them, bound to
 * FingerCircle so that SetFingerCircleVisible can switch the rings without the hand.
 */
namespace Tidewake.Game.Lobby;

public partial class UIFingerController
{
    private const float Size = 88;

    [Template("UI/Prefab/Page/FingerHintNew")]
    private Node Layout()
    {
        // Must come before the Bind calls, which write into its two slots.
        FingerCircle = new SceneObject[2];
        return Area(
                Ring(Theme.Ground.WithAlpha(0.85f), 5).Size(Size * 0.6f).At(Edge.Centre).Bind(out FingerCircle[0]),
                Ring(Theme.Ground.WithAlpha(0.45f), 4).Size(Size).At(Edge.Centre).Bind(out FingerCircle[1]),
                Icon(Glyph.HandPointingDown, 64).Tint(Theme.Bright).Shadowed().At(Edge.Centre, 10, 40).With<FingerBob>()
            )
            .Named("FingerHint")
            .Size(Size)
            .At(Edge.Centre)
            .Untouchable();
    }
}
