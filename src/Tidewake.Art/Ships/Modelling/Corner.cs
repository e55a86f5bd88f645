namespace Tidewake.Art.Ships;

/// <summary>A vertex of a model that is being made.</summary>
internal readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Uv, Surface Surface);
