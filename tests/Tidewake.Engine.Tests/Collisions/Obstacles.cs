/*
 * Builds the test shapes: Make puts a collider of the named kind on a new object scaled by 2, with
 * the hollow mesh for any name it does not know, and Cone gives the points and triangles for
 * "mesh" and "hull".
 */
namespace Tidewake.Engine.Tests;

internal static class Obstacles
{
    /// <summary>A collider that reaches 1 to either side of its position along x and z.</summary>
    public static Collider Make(string kind, Vector3 position, int layer = 0)
    {
        var holder = new SceneObject(kind) { Layer = layer };
        holder.Transform.Position = position;
        holder.Transform.LocalScale = new(2);
        Collider collider = kind switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            _ => new MeshCollider
            {
                Mesh = Cone(radius: 1, bottom: -0.5f, top: 0.5f, sides: 16),
                IsConvex = kind == "hull",
            },
        };
        return holder.AddComponent(collider);
    }

    /// <summary>
    /// The rim points come first and the tip last, at index sides; the modulo closes the ring, as
    /// in 15, 0, 16 for 16 sides. No triangles cover the base. Halfway up, the cone is half as wide
    /// as its base, hence Make's reach of 1 for a base scaled to 2.
    /// </summary>
    public static Mesh Cone(float radius, float bottom, float top, int sides) =>
        new()
        {
            Positions =
            [
                .. Enumerable
                    .Range(0, sides)
                    .Select(i => Quaternion.Euler(0, i * 360f / sides, 0) * new Vector3(0, bottom, radius)),
                new(0, top, 0),
            ],
            Indices = [.. Enumerable.Range(0, sides).SelectMany(i => new[] { i, (i + 1) % sides, sides })],
        };
}
