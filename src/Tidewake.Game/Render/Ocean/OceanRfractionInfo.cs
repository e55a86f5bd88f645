namespace Tidewake.Game.Render;

/// <summary>What is seen through the water.</summary>
public class OceanRfractionInfo
{
    public Texture? RefractionTex;

    /// <summary>The texture's tiling.</summary>
    public Vector2 Size;
}
