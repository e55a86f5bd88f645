namespace Tidewake.Engine.Rendering;

public enum CullMode
{
    Back,
    Front,
    Off,
}
