/*
 * Describes a plate as an immutable value: a top and a bottom colour, a border, a corner radius, a
 * halo and, for some, another skin for the on state. The shared presets are built once from Theme
 * and hex colours, some as copies of others through "with", and Rounded and Square derive new
 * skins without changing the one they start from. Static fields initialise in the order they are
 * written, so a preset must stand below each one it uses.
 */
namespace Tidewake.Game.UI;

/// <summary>How a <see cref="Plate"/> is painted.</summary>
[NoPatch]
public sealed record Skin(Color Top, Color Bottom, Color Border = default)
{
    private const float Pill = 999;

    public static readonly Skin Panel = new(Color.Hex(0x172C44, 0.9f), Theme.Surface, Theme.Line);
    public static readonly Skin Window = new(Color.Hex(0x182E47), Color.Hex(0x0F1E30), Color.Hex(0x3B5A7A))
    {
        Halo = Color.Black.WithAlpha(0.5f),
        HaloSize = 28,
    };
    public static readonly Skin Well = new(
        Theme.Ground.WithAlpha(0.6f),
        Theme.Ground.WithAlpha(0.45f),
        Theme.Line.WithAlpha(0.45f)
    );
    public static readonly Skin Glass = new(
        Theme.Ground.WithAlpha(0.55f),
        Theme.Ground.WithAlpha(0.65f),
        Theme.Bright.WithAlpha(0.16f)
    );

    /// <summary>White, for tinting.</summary>
    public static readonly Skin Flat = new(Color.White, Color.White);
    public static readonly Skin Glossy = new(Color.White, new Color(0.78f, 0.78f, 0.78f));
    public static readonly Skin Dot = Glossy with { Radius = Pill };
    public static readonly Skin Rule = Flat with { Radius = 0 };
    public static readonly Skin Track = new(
        Theme.Ground.WithAlpha(0.85f),
        Theme.Ground.WithAlpha(0.7f),
        Theme.Line.WithAlpha(0.8f)
    );
    public static readonly Skin Frame = new(Color.Clear, Color.Clear, Color.White)
    {
        BorderWidth = 3,
        Halo = Color.White.WithAlpha(0.35f),
        HaloSize = 10,
    };

    /// <summary>
    /// Stands above the presets that take it as Selected. Below them it would still be null while
    /// they initialise: Card, Ghost and Key would quietly have no on state, and the "with" in Dial
    /// would throw.
    /// </summary>
    public static readonly Skin Chosen = new(Color.Hex(0x1F5578), Color.Hex(0x173E5C), Theme.Sky)
    {
        BorderWidth = 2,
        Halo = Theme.Sky.WithAlpha(0.25f),
        HaloSize = 8,
    };
    public static readonly Skin Card = new(Color.Hex(0x223E5C, 0.94f), Color.Hex(0x1A324C, 0.94f), Color.Hex(0x365575))
    {
        Selected = Chosen,
    };
    public static readonly Skin Ghost = new(Theme.Line.WithAlpha(0), Theme.Line.WithAlpha(0)) { Selected = Chosen };
    public static readonly Skin Field = Track with { Border = Color.Hex(0x3B5A7A) };
    public static readonly Skin Key = new(Color.Hex(0x2A4868), Color.Hex(0x1E3650), Color.Hex(0x47698D))
    {
        Selected = Chosen,
    };
    public static readonly Skin Primary = new(Color.Hex(0xFFC04D), Color.Hex(0xEB9412), Color.Hex(0xFFD98A))
    {
        Halo = Theme.Amber.WithAlpha(0.22f),
        HaloSize = 12,
    };
    public static readonly Skin Danger = new(Color.Hex(0xC9453A), Color.Hex(0x992C25), Color.Hex(0xF0766A));
    public static readonly Skin Green = new(Color.Hex(0x36B487), Color.Hex(0x1F8262), Color.Hex(0x6FE3B8));

    // Burnt rather than amber, so that a row of them does not compete with a screen's main action.
    public static readonly Skin Orange = new(Color.Hex(0xC46A2C), Color.Hex(0x95491A), Color.Hex(0xE89A5E));
    /// <summary>
    /// The on state sets Pill again because Chosen has the default radius, Theme.Corner, and a dial
    /// would otherwise change shape when switched on.
    /// </summary>
    public static readonly Skin Dial = Glass with
    {
        Border = Theme.Bright.WithAlpha(0.45f),
        BorderWidth = 2,
        Radius = Pill,
        Selected = Chosen with { Radius = Pill, BorderWidth = 3, HaloSize = 14 },
    };

    public float Radius { get; init; } = Theme.Corner;
    public float BorderWidth { get; init; } = 1;

    /// <summary>A glow or a shadow around the outside.</summary>
    public Color Halo { get; init; }
    public float HaloSize { get; init; }

    /// <summary>Worn instead by a control that is on.</summary>
    public Skin? Selected { get; init; }

    /// <summary>
    /// Rounds the on state too, and its own in turn, until Selected is null. Card.Rounded() has
    /// radius 999 and wears a copy of Chosen with 999, while Card and Chosen themselves keep 6.
    /// </summary>
    public Skin Rounded() => this with { Radius = Pill, Selected = Selected?.Rounded() };

    /// <summary>
    /// Takes the on state along as Rounded does, so the corners stay at 0 when a control is
    /// switched on.
    /// </summary>
    public Skin Square() => this with { Radius = 0, Selected = Selected?.Square() };
}
