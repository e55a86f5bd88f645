/*
 * Holds the strength of an old film effect, 0 until set.
 */
namespace Tidewake.Game.Render;

public partial class OldFilmEffect : Component
{
    public float OldFilmEffectAmount;
}
