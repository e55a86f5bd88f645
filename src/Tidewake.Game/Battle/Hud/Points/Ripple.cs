/*
 * Runs one tween of 0.9 seconds from OnEnable that takes the scale from 1 to 2 while alpha drops
 * from 1 to 0. Repeats is read only then, and OnDisable kills the tween.
 */
namespace Tidewake.Game.Battle;

/// <summary>Widens its graphic and fades it out, each time it is shown.</summary>
public class Ripple : Component
{
    private const float Seconds = 0.9f;

    public bool Repeats;

    protected override void OnEnable()
    {
        var graphic = GetComponent<Graphic>()!;
        Tween
            .Value(
                0,
                1,
                Seconds,
                share => (Transform.LocalScale, graphic.Alpha) = (new Vector3(1 + share), 1 - share),
                this
            )
            .WithLoops(Repeats ? Tween.Forever : 1);
    }

    protected override void OnDisable() => this.KillTweens();
}
