namespace Tidewake.Engine.Rendering;

/// <summary>A mesh, or one of its sub-meshes, placed for <see cref="Mesh.Combine"/>.</summary>
public readonly record struct MeshPart(Mesh Mesh, Matrix4x4 Placement, int? SubMesh = null);
