namespace Tidewake.Engine.Rendering;

/// <summary>A vertex in world space, written anew for each camera.</summary>
public readonly record struct StreamVertex(Vector3 Position, Color32 Color, Vector2 Uv);
