/*
 * Builds the two halves of a gear panel for derived classes: Telegraph gives the gear labels and
 * the speed needle, Cluster the turn arc, the speedometer and the controls. Both bind fields that
 * GearControlMode moves and recolours, so a derived layout has to include both before its updates
 * run.
 */
namespace Tidewake.Game.Battle;

// The parts of the panel: an engine telegraph, and beside it four controls laid out as their keys are.
public abstract partial class GearControlMode
{
    protected const float ButtonSize = 72;
    protected const float ClusterWidth = 248;
    private const float RankSpacing = 56;

    /// <summary>
    /// In the order of SpeedRank, as both are indexed by rank.
    /// </summary>
    private static readonly string[] GearNames = ["LOC_GEAR_ASTERN", "LOC_GEAR_STOP", "LOC_GEAR_HALF", "LOC_GEAR_FULL"];

    /// <summary>
    /// Centres four ranks on zero: rank 0 lies at -84, 1 at -28, 2 at 28 and 3 at 84.
    /// </summary>
    protected static float RankHeight(int rank) => (rank - 1.5f) * RankSpacing;

    protected static Node Needle(Glyph glyph, Color colour) => Icon(glyph, 40).Tint(colour);

    /// <param name="marks">Drawn beneath the labels.</param>
    protected Node Telegraph(Node scale, Node needle, Node? marks = null) =>
        Area(
                marks,
                Area(
                        Repeat(GearNames.Length, rank =>
                            Caption(GearNames[rank]).Size(92, 32).At(Edge.Left, 44, RankHeight(rank))
                        )
                    )
                    .Bind(out GearsText),
                scale.Size(4, 3 * RankSpacing).At(Edge.Left, 28),
                needle.Size(40).At(Edge.Left, -2, SpeedArrowCenterPos).Bind(out SpeedArrowRectTrans)
            )
            .Named("Telegraph")
            .Skinned(Skin.Glass)
            .Size(144, 4 * RankSpacing + 16)
            .At(Edge.BottomLeft);

    /// <summary>
    /// The arc runs from -34 to 34 degrees, the range that UpdateAngularArrow gives the needle.
    /// AngularRotCenter has no size and marks the point that SwingArrow turns the needle about. The
    /// group starts hidden until UpdateAngularArrow shows it.
    /// </summary>
    protected Node Cluster(Node scale, Node needle, params Node[] controls) =>
        Area([
                Area(
                        scale
                            .With<Image>(arc =>
                                (arc.FillStartAngle, arc.FillSweep) = (-AngularAngleRange, 2 * AngularAngleRange)
                            )
                            .Size(2 * AngularRadius + 20)
                            .At(Edge.Centre),
                        Area().Size(0).At(Edge.Centre).Bind(out AngularRotCenter),
                        needle.Size(40).At(Edge.Centre, 0, AngularRadius).Bind(out AngularArrowRectTrans),
                        Caption("LOC_TURN_PORT").Shadowed().At(Edge.Centre, -88, 96).Bind(out LeftRotText),
                        Caption("LOC_TURN_STARBOARD").Shadowed().At(Edge.Centre, 88, 96).Bind(out RightRotText)
                    )
                    .Size(0)
                    .At(Edge.Bottom, 0, 48)
                    .Bind(out LeftAndRightObj)
                    .Hidden(),
                Speedometer().At(Edge.Top),
                .. controls,
            ])
            .Size(ClusterWidth, PanelSize.Y)
            .At(Edge.BottomRight);
}
