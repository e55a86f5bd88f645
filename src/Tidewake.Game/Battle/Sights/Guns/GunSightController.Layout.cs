/*
 * Builds the sight's HUD tree and fills the fields through which it is driven. Layout puts five
 * sight graphics under the mounts' marks, the centre dot and the range, and Sight enters each
 * graphic in SightObjs under its type. The static helpers draw the parts from strokes, labels and
 * one generated texture. Parts that the view controller handles are bound straight into its
 * fields.
 */
namespace Tidewake.Game.Battle;

public partial class GunSightController
{
    // The order of the telescope's dark rim, which must not dim the steering.
    private const int UnderControls = -20;
    /// <summary>
    /// Serves both as the height of the range's box and, halved, in its offset, so the two must
    /// change together.
    /// </summary>
    private const float RangeHeight = 32;

    private Node Layout()
    {
        // The range reads just beside this crosshair, which is narrower than the one the default offset suits, and below
        // the numbers of the turrets' marks, which slide sideways at the sight's height while their turrets come round.
        var view = new UIGightViewController
        {
            GightDisOffset = new(124, -(UIMountSightController.Reach + RangeHeight / 2 + 2)),
        };
        // The crosshair and its reminder share a zero-sized parent, bound as GightViewTrans, and
        // so move as one; the aiming rule is added later to the outer area and does not move with
        // them.
        var guns = Area(
            Area(Crosshair(), Reminder("LOC_SIGHT_FREE_LOOK").Bind(out FreeLookRemindObj))
                .Size(0)
                .At(Edge.Centre)
                .Bind(out view.GightViewTrans)
        );
        // The Bind calls run while the arguments are evaluated, before Attach, so the controller
        // already has its parts when it is attached.
        return Area(
                Sight(
                    GunSightType.TELESCOPE,
                    Area(
                        Vignette().Overlay(UnderControls),
                        Area(LeadScale().Bind(out view.HawkeyeHorizontalRule)).Bind(out view.Rule)
                    )
                ),
                Sight(GunSightType.NORMAL_NAVAL, guns.Add(Embed<UIAimingRule>())),
                Sight(
                    GunSightType.NORMAL_TORPEDO,
                    Area(
                        Embed<UITorpedoGightViewController>().At(Edge.Centre).Bind(out TorpedoSightView),
                        Reminder("LOC_SIGHT_FREE_LOOK_TORPEDO").Bind(out FreeLookTorpdedoRemindObj)
                    )
                ),
                Sight(GunSightType.AC_MODLE, Area()),
                Sight(GunSightType.MISSILE, Ring(Stroke, 2).Size(128).At(Edge.Centre)),
                Area(Prototype<UIMountSightController>().Bind(out NavalSightTemplate)).Bind(out MountSightRoot),
                // The middle of the view, which the aim leaves when it is held back by the weapons' range.
                Disc(Stroke, 4).At(Edge.Centre),
                Number()
                    .Shadowed()
                    .Size(120, RangeHeight)
                    .At(Edge.Centre)
                    .Bind(out SightDisText)
                    .Bind(out view.GightDisTrans)
            )
            .Attach(view)
            .Fill();
    }

    private static Color Stroke => Theme.Bright.WithAlpha(0.85f);

    private Node Sight(GunSightType type, Node graphic)
    {
        // Layout relies on this side effect: a graphic added without Sight would have no entry
        // under its type.
        SightObjs.Add(new(type, graphic.SceneObject));
        return graphic.Named(type.ToString());
    }

    private static Node Reminder(string text) =>
        Label(text).Tint(Theme.Amber).Shadowed().At(Edge.Centre, 0, -104).Hidden();

    /// <summary>
    /// Strokes are placed by their middles: the outer bars cover 52 to 76 units to either side, the
    /// inner ones 6 to 16. Only one vertical arm is drawn, which leaves the other side of the
    /// centre open.
    /// </summary>
    private static Node Crosshair() =>
        Area(
            SightTemplates.Stroke(24, 2, -64, 0),
            SightTemplates.Stroke(24, 2, 64, 0),
            SightTemplates.Stroke(2, 10, 0, -11),
            SightTemplates.Stroke(10, 2, -11, 0),
            SightTemplates.Stroke(10, 2, 11, 0)
        );

    /// <summary>Graduations by which to judge the lead.</summary>
    private static Node LeadScale()
    {
        const int Ticks = 10;
        const float Spacing = 56,
            First = 2;
        var scale = Area().Size(0).At(Edge.Centre);
        foreach (var side in new[] { -1, 1 })
        {
            // One line for each side, from the first tick to the last: 56 * 8 = 448 long with its
            // middle at 56 * 12 / 2 = 336, so it covers 112 to 560 and leaves the centre clear.
            scale.Add(
                SightTemplates
                    .Stroke(Spacing * (Ticks - First), 1.5f, side * Spacing * (Ticks + First) / 2, 0)
                    .Faded(0.6f)
            );
            for (var tick = First; tick <= Ticks; tick++)
            {
                var isLong = tick % 2 == 0;
                // Each offset is half the tick's height, so long and short ticks alike have one
                // end on the line.
                scale.Add(SightTemplates.Stroke(2, isLong ? 18 : 10, side * Spacing * tick, isLong ? -9 : -5));
                // Numbers stand at 4, 6, 8 and 10; the innermost tick is long but bears none.
                if (isLong && tick > First)
                    scale.Add(
                        Caption($"{tick}")
                            .Tint(Stroke)
                            .FontSize(Theme.CaptionSize)
                            .Shadowed()
                            .At(Edge.Centre, side * Spacing * tick, -32)
                    );
            }
        }
        return scale;
    }

    /// <summary>
    /// The shade depends on the distance from the texture's middle: clear up to 0.36 and no darker
    /// beyond 0.66. The corners, at about 0.71, get the full shade, the middles of the edges, at
    /// 0.5, only part of it.
    /// </summary>
    private static Node Vignette()
    {
        static Color Shade(float u, float v) =>
            Theme.Ground.WithAlpha(
                Maths.SmoothStep(0, 0.9f, Maths.InverseLerp(0.36f, 0.66f, new Vector2(u - 0.5f, v - 0.5f).Length()))
            );
        // With RaycastTarget off, the image does not catch touches meant for the controls.
        return new Node("Vignette").With<RawImage>(image =>
            (image.Texture, image.RaycastTarget) = (Texture.Generate(128, 128, Shade), false)
        );
    }
}
