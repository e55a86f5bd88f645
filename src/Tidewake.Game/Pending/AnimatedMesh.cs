namespace Tidewake.Game.Render;

public partial class AnimatedMesh : Component
{
    public MeshRenderer[] meshCache = [];
}
