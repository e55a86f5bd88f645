using static Tidewake.Art.Effects.Sprays;

namespace Tidewake.Art.Charts;

/// <summary>What the battle's display puts into the world.</summary>
public static class HudModels
{
    [BuiltIn(ShipMarker.MarkEffectPath)]
    private static SceneObject TeamMark()
    {
        var mark = Effect.Lasting("TeamMark", 1, Pulse(Theme.Gold.WithAlpha(0.8f), 9, 1.6f).Steady(1.2f));
        var beam = SceneObject.Under(mark.Transform, "Beam").AddComponent<LineRenderer>();
        (beam.Positions, beam.UsesWorldSpace, beam.SharedMaterial) = (
            [Vector3.Zero, new(0, 9, 0)],
            false,
            new("Engine/Blended")
        );
        (beam.StartWidth, beam.EndWidth, beam.StartColor, beam.EndColor) = (
            0.3f,
            0.15f,
            Theme.Gold,
            Theme.Gold.WithAlpha(0.2f)
        );
        return mark;
    }

    /// <summary>A ship's plan, flat: deck, superstructure and turrets.</summary>
    [BuiltIn(DirectionMarkController.MiniShipPath)]
    private static SceneObject MiniShip()
    {
        var model = new SceneObject("MiniShip");
        Vector2[] deck = [new(0, 1), new(0.15f, 0.7f), new(0.24f, 0.2f), new(0.24f, -0.6f), new(0.12f, -0.95f)];
        Plate(
            [.. deck, .. deck.Skip(1).Reverse().Select(point => point with { X = -point.X })],
            Theme.Bright.WithAlpha(0.85f),
            0
        );
        foreach (var (from, to) in new[] { (-0.7f, -0.52f), (-0.38f, 0.2f), (0.34f, 0.52f) })
            Plate([new(-0.1f, to), new(0.1f, to), new(0.1f, from), new(-0.1f, from)], Theme.Line, 1);
        return model;

        void Plate(Vector2[] outline, Color colour, int level)
        {
            var mesh = new Mesh
            {
                Positions = Array.ConvertAll(outline, point => new Vector3(point.X, level * 0.02f, point.Y)),
                Indices = [.. Enumerable.Range(1, outline.Length - 2).SelectMany(i => new[] { 0, i, i + 1 })],
            };
            MeshRenderer.Create("Plate", mesh, new("Engine/OnTop") { Color = colour }, model.Transform).SortingOrder =
                level;
        }
    }
}
