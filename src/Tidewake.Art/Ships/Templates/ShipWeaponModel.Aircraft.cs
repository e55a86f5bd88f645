/*
 * Hands the finished model and its mounts to Hangar.Fit.
 */
namespace Tidewake.Art.Ships;

public static partial class ShipWeaponModel
{
    static partial void FitAircraft(SceneObject model, ShipDesign ship, IReadOnlyList<MountNodes> mounts) =>
        Hangar.Fit(model, ship, mounts);
}
