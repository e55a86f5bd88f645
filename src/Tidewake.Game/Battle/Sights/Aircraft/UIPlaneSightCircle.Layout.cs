/*
 * Lays out the circle's HUD: mount icons, index and flight time beside the centre, and a clear
 * square that takes the handle's touches. The icons are stacked by mount number, so that
 * SetPlaneIcon can pick one by its index.
 */
namespace Tidewake.Game.Battle;

public partial class UIPlaneSightCircle
{
    /// <summary>
    /// Counts from 0 to PLANE_TAS_DIVE inclusive, so a child's index equals its mount number. A
    /// mount kind numbered higher would have no icon until this bound is raised.
    /// </summary>
    private const int MountKinds = (int)ShipMountGroupType.PLANE_TAS_DIVE + 1;

    private Node Layout()
    {
        DiveTriggerArrowTemplate = BuiltInAssets.Load<SceneObject>(AircraftSightMeshes.HandlePath)!;
        return Area(
                Row(
                        Stack(
                                Icons(Theme.Bright).Bind(out PlaneNormalRoot),
                                Icons(Theme.Quiet).Bind(out PlaneAttackedRoot).Hidden()
                            )
                            .Size(32, 32),
                        Number().Shadowed().Bind(out PlaneIndexText),
                        Number().Shadowed().Width(96).Bind(out ACTimeText)
                    )
                    .Gap(8)
                    .At(Edge.Centre, 120, 40),
                Swatch(Color.Clear).Touchable().Size(96, 96).At(Edge.Centre, 0, 0).Bind(out DiveTriggerArea)
            )
            .Size(8, 8)
            .At(Edge.Centre, 0, 0);
    }

    /// <summary>
    /// Hidden at first; HudParts.ShowIcon picks the one to show.
    /// </summary>
    private static Node Icons(Color tint) =>
        Stack(Repeat(MountKinds, kind => IconOf((ShipMountGroupType)kind).Tint(tint).Hidden()));

    private static Node IconOf(ShipMountGroupType kind) =>
        kind switch
        {
            ShipMountGroupType.PLANE_BOMBER or ShipMountGroupType.PLANE_TAS_BOMBER => Icon(Glyph.Bomb, 32),
            ShipMountGroupType.PLANE_DIVE or ShipMountGroupType.PLANE_TAS_DIVE => Icon(Naval.Torpedo, 32),
            _ => Icon(Naval.Warplane, 32),
        };
}
