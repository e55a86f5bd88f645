namespace Tidewake.Game.Render;

/// <summary>Where a renderer lies in the lightmaps.</summary>
public readonly record struct RendererInfo(MeshRenderer renderer, int LightmapIndex, Vector4 LightmapOffsetScale);
