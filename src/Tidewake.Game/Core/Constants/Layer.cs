/*
 * Names the layer numbers and derives a bit mask from most of them. A number tells which layer an
 * object is on; a mask has bit n set for layer n, so several layers can be combined with the |
 * operator. Both are plain ints, and the compiler will not notice a mix-up: IGNORE_RAYCAST_MASK is
 * 4, which is also the number of WATER.
 */
namespace Tidewake.Game.Core;

/// <summary>The layers by which cameras and ray casts tell objects apart.</summary>
public static class Layer
{
    /// <summary>
    /// Numbers must stay within 0 to 31, the bits of an int. In C#, 1 &lt;&lt; 32 wraps round to 1,
    /// which is the bit of this layer.
    /// </summary>
    public const int DEFAULT = 0;
    public const int IGNORE_RAYCAST = 2;
    public const int WATER = 4;
    public const int UI = 5;
    public const int UI2D = 8;
    public const int UI3D = 9;
    public const int TERRAIN_REFLECTION = 11;
    public const int LOADING_SCREEN = 13;
    public const int SMOKE = 14;
    public const int OCEAN = 15;
    public const int TERRAIN_NO_REFLECTION = 16;
    public const int LIGHTED_OBJECT = 17;
    public const int SKY = 18;
    public const int FAKE_OCEAN = 19;
    public const int WAVE_REFLECTION = 20;
    public const int INGAME_EFFECT = 21;
    public const int CAMERA_SENSOR = 22;
    public const int ONLY_FOR_REFLECTION = 23;

    /// <summary>Room round scenery that only the battle camera's sensor meets.</summary>
    public const int CAMERA_VOLUME = 24;
    /// <summary>
    /// Has no ready-made mask below; shift 1 by it where one is needed.
    /// </summary>
    public const int INGAME_ANTI_AIR = 28;
    public const int INGAME_PROJECTILE = 29;
    public const int INGAME_PLAYER_TEAM = 30;
    public const int INGAME_ENEMY_TEAM = 31;

    public const int IGNORE_RAYCAST_MASK = 1 << IGNORE_RAYCAST;
    public const int WATER_MASK = 1 << WATER;
    public const int UI_MASK = 1 << UI;
    public const int UI2D_MASK = 1 << UI2D;
    public const int UI3D_MASK = 1 << UI3D;
    public const int TERRAIN_REFLECTION_MASK = 1 << TERRAIN_REFLECTION;
    public const int LOADING_SCREEN_MASK = 1 << LOADING_SCREEN;
    public const int SMOKE_MASK = 1 << SMOKE;
    public const int OCEAN_MASK = 1 << OCEAN;
    public const int TERRAIN_NO_REFLECTION_MASK = 1 << TERRAIN_NO_REFLECTION;
    public const int LIGHTED_OBJECT_MASK = 1 << LIGHTED_OBJECT;
    public const int SKY_MASK = 1 << SKY;
    public const int FAKE_OCEAN_MASK = 1 << FAKE_OCEAN;
    public const int WAVE_REFLECTION_MASK = 1 << WAVE_REFLECTION;
    public const int INGAME_EFFECT_MASK = 1 << INGAME_EFFECT;
    public const int ONLY_FOR_REFLECTION_MASK = 1 << ONLY_FOR_REFLECTION;
    public const int CAMERA_SENSOR_MASK = 1 << CAMERA_SENSOR;
    public const int CAMERA_VOLUME_MASK = 1 << CAMERA_VOLUME;
    public const int INGAME_PROJECTILE_MASK = 1 << INGAME_PROJECTILE;
    public const int INGAME_PLAYER_TEAM_MASK = 1 << INGAME_PLAYER_TEAM;
    /// <summary>
    /// Bit 31 is the sign bit, so this mask is int.MinValue. Test the result of an &amp; with != 0,
    /// because &gt; 0 would miss this layer.
    /// </summary>
    public const int INGAME_ENEMY_TEAM_MASK = 1 << INGAME_ENEMY_TEAM;

    /// <summary>
    /// Negative too, since it includes bit 31; the same goes for MARK_MASK.
    /// </summary>
    public const int INGAME_TEAM_MASK = INGAME_PLAYER_TEAM_MASK | INGAME_ENEMY_TEAM_MASK;
    /// <summary>
    /// Bits 11 and 16: 2048 + 65536 = 67584.
    /// </summary>
    public const int TERRAIN_MASK = TERRAIN_REFLECTION_MASK | TERRAIN_NO_REFLECTION_MASK;
    public const int MARK_MASK = TERRAIN_MASK | INGAME_TEAM_MASK;

    /// <summary>
    /// Expects a layer number, not a mask. A new terrain layer has to be added both here and in
    /// TERRAIN_MASK, or this test and the ray casts will disagree.
    /// </summary>
    public static bool IsTerrainLayer(int layer) => layer is TERRAIN_REFLECTION or TERRAIN_NO_REFLECTION;
}
