/*
 * Draws a gold ring round a gold icon in a box of 32 units, and plays the entry tween from
 * OnEnable. WorldPosition is only kept here; the mark does not move itself by it.
 */
namespace Tidewake.Game.Battle;

/// <summary>A team mark on the mini-map. It closes in on its place whenever it is shown.</summary>
public class UIMarkOnMap : UIComponent
{
    private const float EntryScale = 2.5f;
    private const float EntryTime = 0.4f;

    public Image Picture = null!;

    public Vector3 WorldPosition { get; set; }

    protected override void OnEnable()
    {
        // A mark hidden and shown again within EntryTime would otherwise have two scale tweens
        // running against each other.
        Transform.KillTweens();
        Transform.LocalScale = new(EntryScale);
        Transform.TweenScale(1, EntryTime);
    }

    private Node Layout() =>
        Area(
                Area()
                    .With<DrawSquald>(ring =>
                        (ring.fill, ring.thickness, ring.segments, ring.FillAmount, ring.Color) = (
                            false,
                            2,
                            36,
                            1,
                            Theme.Gold
                        )
                    ),
                Icon(default, 20).Tint(Theme.Gold).Shadowed().Bind(out Picture)
            )
            .Size(32);
}
