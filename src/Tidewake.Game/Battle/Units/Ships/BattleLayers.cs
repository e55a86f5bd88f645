/*
 * Fills the physics layer matrix: intangible layers get an empty mask, then each rule switches off
 * the pairs its mask names. Pairs are only ever switched off, so each ship can call it on waking
 * with the same result.
 */
using static Tidewake.Game.Core.Layer;

namespace Tidewake.Game.Battle;

/// <summary>Which layers' colliders meet in a battle. A pair that is not ruled out here does.</summary>
public static class BattleLayers
{
    private const int Sea = WATER_MASK | OCEAN_MASK;

    // Seen or found by rays, but never touched.
    private static readonly int[] sIntangible =
    [
        IGNORE_RAYCAST,
        Layer.UI,
        UI2D,
        UI3D,
        LOADING_SCREEN,
        SKY,
        FAKE_OCEAN,
        WAVE_REFLECTION,
        ONLY_FOR_REFLECTION,
    ];

    /// <summary>
    /// A set bit means no contact, so an inverted mask lists what the layer may still meet:
    /// ~INGAME_TEAM_MASK leaves smoke only the team layers.
    /// </summary>
    private static readonly (int Layer, int PassesThrough)[] sRules =
    [
        (INGAME_PLAYER_TEAM, Sea),
        (INGAME_ENEMY_TEAM, Sea),
        (INGAME_PROJECTILE, INGAME_PROJECTILE_MASK),
        (SMOKE, ~INGAME_TEAM_MASK),
        (CAMERA_SENSOR, ~(TERRAIN_MASK | CAMERA_VOLUME_MASK)),
        (CAMERA_VOLUME, ~CAMERA_SENSOR_MASK),
        (INGAME_ANTI_AIR, ~INGAME_TEAM_MASK),
    ];

    public static void Apply()
    {
        foreach (var layer in sIntangible)
            Physics.SetLayerMask(layer, 0);
        foreach (var (layer, passesThrough) in sRules)
        {
            for (var other = 0; other < 32; other++)
            {
                if ((passesThrough & (1 << other)) != 0)
                    Physics.SetLayersCollide(layer, other, false);
            }
        }
    }
}
