namespace Tidewake.Art.Effects;

/// <summary>Makes effect templates of sprays.</summary>
public static class Effect
{
    private static readonly float[] sDensities = [1, 0.6f, 0.35f];

    /// <summary>Plays once, thinned by distance, and returns to the pool. It can be spawned or emitted.</summary>
    public static SceneObject Passing(string name, float size, params Spray[] sprays)
    {
        var root = new SceneObject(name);
        var levels = root.AddComponent<EffectLodTrigger>().LODs;
        for (var level = 0; level < levels.Length; level++)
        {
            var node = levels[level] = SceneObject.Under(root.Transform, $"LOD{level}");
            node.SetActive(false);
            foreach (var spray in sprays.Where(spray => spray.LastLevel >= level))
                spray.AddTo(node.Transform, size, sDensities[level]);
        }
        return EndAfter(root, sprays.Max(spray => spray.Delay + spray.Life) + 0.2f);
    }

    /// <summary>Runs until its owner ends it.</summary>
    public static SceneObject Lasting(string name, float size, params Spray[] sprays)
    {
        var root = new SceneObject(name);
        foreach (var spray in sprays)
            spray.AddTo(root.Transform, size);
        return root;
    }

    /// <summary>Spreads a spray's particles over time instead.</summary>
    public static Spray Steady(this Spray spray, float rate) => spray with { Count = 0, Rate = rate };

    /// <summary>The spray again and again, for an effect that unfolds.</summary>
    public static IEnumerable<Spray> Repeated(this Spray spray, int times, float interval) =>
        Enumerable.Range(0, times).Select(i => spray with { Delay = spray.Delay + i * interval });

    public static SceneObject EndAfter(SceneObject effect, float seconds)
    {
        effect.AddComponent<DespawnThisTimed>().LifeTime = seconds;
        return effect;
    }

    /// <summary>Splits "_S", "_M" or "_L" off a name: 0, 1 or 2, and 1 for a name without.</summary>
    internal static (string Kind, int Class) Sized(string name) =>
        name is [.. var kind, '_', 'S' or 'M' or 'L'] ? (kind, "SML".IndexOf(name[^1])) : (name, 1);
}
