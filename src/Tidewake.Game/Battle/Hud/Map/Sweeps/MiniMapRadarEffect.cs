/*
 * Shows the radar range as a single pulsing ring, whose shrinking tween waits for the buff and
 * then calls OnEffectEnd to hide the sweep.
 */
namespace Tidewake.Game.Battle;

public class MiniMapRadarEffect : MiniMapSweep
{
    public TweenScale EndAni = null!;

    protected override ROLE_ATTR_E RangeAttribute => ROLE_ATTR_E.AttrRadarRange;
    protected override TweenMain[] Endings => [EndAni];

    private Node Layout()
    {
        var circle = PulsingRing(Theme.Ally, 1.2f, waitsForBuff: true).Bind(out EndAni);
        EndAni.OnFinished.Bind(OnEffectEnd);
        return MiniMapController.Origin(circle);
    }
}
