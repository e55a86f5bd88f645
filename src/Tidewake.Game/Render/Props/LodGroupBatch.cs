namespace Tidewake.Game.Render;

/// <summary>States a model's size class.</summary>
public class LodGroupBatch : Component
{
    public LodSizeType SizeType;
}
