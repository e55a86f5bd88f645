namespace Tidewake.Engine.UI;

/// <summary>What a graphic takes from the groups, masks and canvases above it.</summary>
internal record struct Inherited(float Alpha, bool TakesPointer, Rect? Clip, MaskShape? Shape)
{
    public static readonly Inherited AtRoot = new(1, true, null, null);
}
