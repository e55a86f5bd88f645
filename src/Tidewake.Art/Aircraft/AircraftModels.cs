using System.Collections.Concurrent;

namespace Tidewake.Art.Aircraft;

/// <summary>The planes' meshes, in world units: the nose is towards +z, and wheels or floats rest on y = 0.</summary>
public static class AircraftModels
{
    /// <summary>About how wide a plane is.</summary>
    public const float Span = 0.45f;

    internal const float Scale = Span / Airframe.UsualSpan;

    private static readonly ConcurrentDictionary<(AircraftKind, int), Model> sModels = [];

    /// <summary>To be drawn with <see cref="ShipMaterials.Aircraft"/>.</summary>
    public static Mesh Mesh(AircraftKind kind, int nation, Detail detail = Detail.Fine) =>
        ModelOf(kind, nation).Mesh(detail);

    internal static Model ModelOf(AircraftKind kind, int nation) =>
        sModels.GetOrAdd((kind, nation), _ => new Model($"{kind}", Scale, new Airframe(kind, nation).Draw)
        {
            IsShaded = false,
        });
}
