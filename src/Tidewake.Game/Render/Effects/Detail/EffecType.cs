/*
 * Tells a ship's wave, wave mesh and trail apart for EffectTypeHelper.
 */
namespace Tidewake.Game.Render;

public enum EffecType
{
    SHIP_WAVE,
    SHIP_WAVE_MESH,
    SHIP_TRAIL,
}
