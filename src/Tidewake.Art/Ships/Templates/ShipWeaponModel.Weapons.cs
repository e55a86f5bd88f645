/*
 * Hands the finished model and its mounts on to Armoury.Fit.
 */
using Tidewake.Sheets;

namespace Tidewake.Art.Ships;

public static partial class ShipWeaponModel
{
    static partial void FitWeapons(SceneObject model, ShipDesign ship, IReadOnlyList<MountNodes> mounts) =>
        Armoury.Fit(model, ship, mounts);
}
