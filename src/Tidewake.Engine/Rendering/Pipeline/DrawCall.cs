namespace Tidewake.Engine.Rendering;

/// <summary>
/// Triangles of a mesh, or with no mesh of the queue's stream, drawn once for each of a run of the queue's placements;
/// its pass is drawn with its material's keywords and its own (<see cref="DrawQueue.FoldsIntoTag"/>). Where the
/// queue left out the triangles that fill no pixel (<see cref="Mesh.IsSentSeenOnly"/>), those that it kept are a run of
/// its <see cref="DrawQueue.SeenIndices"/>, which the call draws instead.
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
    KeywordSet Keywords = default,
    SubMesh? Seen = null
);
