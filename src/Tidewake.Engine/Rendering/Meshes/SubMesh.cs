namespace Tidewake.Engine.Rendering;

/// <summary>The run of a mesh's indices that one material draws.</summary>
public readonly record struct SubMesh(int FirstIndex, int IndexCount);
