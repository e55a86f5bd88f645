namespace Tidewake.Art.Effects;

/// <summary>What shells, torpedoes, missiles and aircraft draw behind them. Each is added below the given node.</summary>
public static class Trails
{
    public static readonly Color HighExplosive = Color.Hex(0xFFB347);
    public static readonly Color ArmourPiercing = Color.Hex(0xCFE8FF);

    /// <summary>A shell's glowing arc; widths from 0.04 to 0.1 suit the calibres.</summary>
    public static TrailRenderer Tracer(Transform parent, Color color, float width) =>
        Ribbon(parent, Look.Beam, 0.35f, (width, width * 0.3f), (color, (color * 0.8f).WithAlpha(0)));

    /// <summary>The white thread behind a wing tip or a bomb.</summary>
    public static TrailRenderer Contrail(Transform parent, float width = 0.03f) =>
        Ribbon(parent, Look.Vapour, 0.9f, (width, width * 2), (Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0)));

    /// <summary>The pale line on the water above a running torpedo. Bubbles are the template "TorpedoBubbles".</summary>
    public static TrailRenderer TorpedoTrack(Transform parent)
    {
        var track = Ribbon(
            parent,
            Look.Vapour,
            2.5f,
            (0.1f, 0.42f),
            (Color.Hex(0xE4FAFF, 0.9f), Color.Hex(0xB5E6EE, 0))
        );
        track.IsFlat = true;
        track.Transform.LocalPosition = new(0, 0.05f, 0);
        return track;
    }

    /// <summary>A rocket's flame and the smoke that it leaves.</summary>
    public static TrailRenderer Exhaust(Transform parent)
    {
        (Sprays.Flash(0.5f).Steady(20) with { Follows = true }).AddTo(parent);
        return Ribbon(parent, Look.Vapour, 1.6f, (0.07f, 0.4f), (Color.Hex(0xFFF4E0, 0.85f), Color.Hex(0xC8C8C8, 0)));
    }

    /// <summary>A system that emits nothing by itself: anti-air guns emit one streak a round into it.</summary>
    public static ParticleSystem Rounds(Transform parent, Color color, float width = 0.03f) =>
        new Spray(Look.Streak, color, width, 1)
        {
            Alignment = ParticleAlignment.Stretched,
            Length = 14,
            Fade = (0, 0.8f),
            Variety = 0,
        }.AddTo(parent);

    private static TrailRenderer Ribbon(
        Transform parent,
        Look look,
        float seconds,
        (float, float) widths,
        (Color, Color) colors
    )
    {
        var trail = SceneObject.Under(parent, "Trail").AddComponent<TrailRenderer>();
        (trail.SharedMaterial, trail.SortingOrder, trail.Duration, trail.MinimumSpacing) = (
            look.Material,
            look.Order,
            seconds,
            0.4f
        );
        ((trail.StartWidth, trail.EndWidth), (trail.StartColor, trail.EndColor)) = (widths, colors);
        return trail;
    }
}
