/*
 * Sets the draw queue of its renderer's material once, on Awake.
 */
namespace Tidewake.Game.Render;

public class SetRenderQueue : Component
{
    public int RenderQueue;

    protected override void Awake() => GetComponent<Renderer>()?.Material.Queue = RenderQueue;
}
