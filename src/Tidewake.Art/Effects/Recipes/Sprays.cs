/*
 * Supplies particle recipes that the ship, weapon and skill effects combine. A method takes a few
 * measures, such as size, speed or life, and derives other settings from them, so that a recipe
 * keeps its proportions when it is scaled. Each call builds a new Spray and the class holds no
 * changing state, so callers adapt their own result through "with". Such a change recomputes
 * nothing: a new Size leaves the Speed and Lift that were derived from the old one.
 */
namespace Tidewake.Art.Effects;

/// <summary>The ingredients that most effects share. Change them with <c>with</c>.</summary>
public static class Sprays
{
    public static readonly Color Soot = Color.Hex(0x363334, 0.92f);
    public static readonly Color Ember = Color.Hex(0xFFB44A);

    /// <summary>
    /// A bare cone points along +z, as the muzzle effects use it, and Upward turns it. Zero degrees
    /// gives a straight jet, and a radius of zero starts it from a point.
    /// </summary>
    public static EmitterShape Up(float degrees, float radius = 0) => EmitterShape.Cone(degrees, radius).Upward;

    /// <summary>A patch of a ship's deck, from which things set off upward.</summary>
    public static EmitterShape Deck(float width, float length) => EmitterShape.Box(new(width, length, 0)).Upward;

    public static Spray Flash(float size) =>
        new(Look.Glow, Color.Hex(0xFFC070), size, 0.16f)
        {
            Count = 1,
            Fade = (0, 0.2f),
            Variety = 0,
            Birth = 0.7f,
        };

    /// <summary>
    /// Size 2.1 gives speeds from 0.84 to 4.2, a Lift of 3.15 and a mouth radius of 0.315. A caller
    /// that replaces Speed keeps that Lift unless it sets Lift too, as the muzzle does.
    /// </summary>
    public static Spray Fireball(float size, int count) =>
        new(Look.Flame, Color.White, size, 0.55f)
        {
            Count = count,
            Shape = Up(75, size * 0.15f),
            Speed = (size * 0.4f, size * 2),
            Drag = 4,
            Lift = size * 1.5f,
            Birth = 0.35f,
            Fade = (0, 0.55f),
            EndTint = Color.Hex(0xF09858),
            Turn = 180,
        };

    /// <summary>
    /// For a continuous plume, callers pass a count of 0 and chain Steady. Opacity comes in with
    /// the alpha of the colour.
    /// </summary>
    public static Spray Smoke(Color color, float size, int count, float life) =>
        new(Look.Smoke, color, size, life)
        {
            Count = count,
            Shape = Up(32, size * 0.08f),
            Speed = (size * 0.15f, size * 1.15f),
            Drag = 1.6f,
            Lift = size * 0.3f,
            Drift = 2,
            Birth = 0.38f,
            Fade = (0.06f, 0.3f),
        };

    /// <summary>
    /// Faster sparks are also wider: speed 3 gives 0.027 and speed 7 gives 0.047.
    /// </summary>
    public static Spray Sparks(float speed, int count) =>
        new(Look.Streak, Ember, 0.012f + speed * 0.005f, 0.8f)
        {
            Count = count,
            Shape = Up(70),
            Speed = (speed * 0.4f, speed),
            Lift = -speed,
            Drag = 1,
            Fade = (0, 0.5f),
            Alignment = ParticleAlignment.Stretched,
            Length = 6,
            EndTint = Color.Hex(0xFF5020),
            LastLevel = 1,
        };

    /// <summary>A column of water that shoots up, hangs and sinks back.</summary>
    public static Spray Column(float height, float life) =>
        new(Look.Plume, Color.White, height / 2.3f, life)
        {
            Count = 1,
            Alignment = ParticleAlignment.Vertical,
            Length = 2.3f,
            Turn = 3,
            Variety = 0.15f,
            Fade = (0, 0.42f),
            Growth = Curve.Linear((0, 0.12f), (0.06f, 0.55f), (0.15f, 0.85f), (0.3f, 1), (1, 1.05f)),
            Shape = Up(0),
            Speed = (height * 0.14f, height * 0.14f),
            Lift = -height * 0.5f / life,
        };

    /// <summary>
    /// Taken as a steady acceleration, this Lift brings a drop launched at full speed back to its
    /// starting height just as its life ends; slower drops fall back sooner.
    /// </summary>
    public static Spray Spume(float size, float speed, int count, float life) =>
        new(Look.Spume, Color.White, size, life)
        {
            Count = count,
            Shape = Up(4, size * 0.1f),
            Speed = (speed * 0.3f, speed),
            Lift = -speed * 2 / life,
            Birth = 0.35f,
            Turn = 180,
            Fade = (0, 0.5f),
            LastLevel = 1,
        };

    public static Spray Foam(float size, float life) => Flat(Look.FoamRing, Color.White.WithAlpha(0.85f), size, life);

    /// <summary>A ring of light that spreads over the water.</summary>
    public static Spray Pulse(Color color, float size, float life) =>
        Flat(Look.Ring, color, size, life) with
        {
            Birth = 0.1f,
            Follows = true,
        };

    /// <summary>Specks of light that rise from a ship.</summary>
    public static Spray Motes(Color color, int count) =>
        new(Look.Star, color, 0.42f, 1.6f)
        {
            Count = count,
            Shape = Deck(1, 4.6f),
            Speed = (0.3f, 1.5f),
            Offset = new(0, 0.2f, 0),
            Variety = 0.6f,
            Fade = (0.15f, 0.55f),
            Turn = 0,
            Follows = true,
        };

    /// <summary>
    /// Raised by 0.05 so that the flat picture does not share a plane with a surface at its node's
    /// height.
    /// </summary>
    private static Spray Flat(Look look, Color color, float size, float life) =>
        new(look, color, size, life)
        {
            Count = 1,
            Alignment = ParticleAlignment.Horizontal,
            Offset = new(0, 0.05f, 0),
            Turn = 180,
            Birth = 0.2f,
            Variety = 0,
            Fade = (0.03f, 0.3f),
        };
}
