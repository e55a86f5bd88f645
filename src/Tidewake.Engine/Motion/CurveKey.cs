namespace Tidewake.Engine.Motion;

/// <summary>A point of a <see cref="Curve"/>. Tangents are slopes; an infinite one holds the value until the next key.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);
