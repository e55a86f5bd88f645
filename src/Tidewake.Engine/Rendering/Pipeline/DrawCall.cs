namespace Tidewake.Engine.Rendering;

/// <summary>
/// Triangles of a mesh, or with no mesh of the queue's stream, drawn once for each of a run of the queue's placements;
/// its pass is drawn with its material's keywords and its own (<see cref="DrawQueue.FoldsIntoTag"/>).
/// </summary>
public record struct DrawCall(
    Material Material,
    ShaderPass Pass,
    PropertyBlock? Properties,
    Mesh? Mesh,
    SubMesh Triangles,
    int FirstPlacement,
    int PlacementCount,
    bool IsMirrored,
    KeywordSet Keywords = default
);
