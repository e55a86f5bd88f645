/*
 * Shows the sonar range as three rings of one size that pulse at different paces and shrink away
 * in turn.
 */
namespace Tidewake.Game.Battle;

public class MiniMapSonarEffect : MiniMapSweep
{
    public TweenScale EndScale_0 = null!;
    public TweenScale EndScale_1 = null!;
    public TweenScale EndScale_2 = null!;

    protected override ROLE_ATTR_E RangeAttribute => ROLE_ATTR_E.AttrDetectionAbsolute;
    protected override TweenMain[] Endings => [EndScale_0, EndScale_1, EndScale_2];

    private Node Layout()
    {
        var rings = MiniMapController.Origin(
            PulsingRing(Theme.Sky, 1.4f, waitsForBuff: true).Bind(out EndScale_0),
            PulsingRing(Theme.Sky, 2.1f, waitsForBuff: false).Bind(out EndScale_1),
            PulsingRing(Theme.Sky, 2.8f, waitsForBuff: false).Bind(out EndScale_2)
        );
        // Only the first ending starts enabled and takes the buff's delay; each one starts the
        // next, and the last resets and hides the sweep.
        EndScale_0.OnFinished.Bind(EndScale_1.PlayForward);
        EndScale_1.OnFinished.Bind(EndScale_2.PlayForward);
        EndScale_2.OnFinished.Bind(OnEffectEnd);
        return rings;
    }
}
