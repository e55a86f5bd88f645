namespace Tidewake.Game.Render;

/// <summary>Keeps texture offsets small, so that they stay precise however long they run.</summary>
public static class Scrolling
{
    public static readonly ShaderProperty MainTexture = "_MainTex";

    /// <summary>Drops the whole part, and keeps the sign.</summary>
    public static float Frac(float value) => value - MathF.Truncate(value);

    public static Vector2 Frac(Vector2 value) => value - Vector2.Truncate(value);
}
