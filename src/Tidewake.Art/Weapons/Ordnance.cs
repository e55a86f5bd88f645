namespace Tidewake.Art.Weapons;

/// <summary>What the projectile templates are put together from.</summary>
internal static class Ordnance
{
    /// <summary>A new projectile with a trigger about its centre.</summary>
    public static T Create<T>(string name, float radius, T bullet)
        where T : Component
    {
        var root = new SceneObject(name) { Layer = Layer.INGAME_PROJECTILE };
        root.AddComponent(new SphereCollider { IsTrigger = true, Radius = radius });

        // Times the linger after a hit, so that no timer is added and removed for each shot.
        root.AddComponent<DespawnThisTimed>();
        return root.AddComponent(bullet);
    }

    public static SceneObject Glowing(Transform parent, Color color, float width, float length) =>
        Body(parent, new("Engine/Blended") { Color = color }, width, length);

    public static SceneObject Metal(Transform parent, Color color, float width, float length) =>
        Body(parent, new("Engine/Lit") { Color = color }, width, length);

    private static Mesh Spindle { get; } = SentSeenOnly(Primitives.Surface("Spindle", 8, 6, (around, along) =>
            {
                var (sin, cos) = MathF.SinCos(around * MathF.Tau);
                var girth = MathF.Sqrt(MathF.Max(0, MathF.Sin(along * MathF.PI)));
                return (
                    new Vector3(cos * girth, -sin * girth, along * 2 - 1) / 2,
                    new Vector3(cos, -sin, along * 2 - 1).Normalized
                );
            }));

    // A shell or torpedo far off covers a few pixels with its 96 triangles, and often none.
    private static Mesh SentSeenOnly(Mesh mesh)
    {
        mesh.IsSentSeenOnly = true;
        mesh.MeasureFacesNow();
        return mesh;
    }

    private static SceneObject Body(Transform parent, Material material, float width, float length)
    {
        var body = MeshRenderer.Create("Body", Spindle, material, parent);
        (body.CastsShadows, body.Transform.LocalScale) = (false, new(width, width, length));
        return body.SceneObject;
    }
}
