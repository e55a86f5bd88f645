namespace Tidewake.Game.Render;

public partial class AnimatedMesh : Component
{
    public Transform? meshContainerFBX;
    public float playSpeed = 1;
    public MeshRenderer[] meshCache = [];
}
