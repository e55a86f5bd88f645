namespace Tidewake.Engine.UI;

/// <summary>A run of a draw list's indices that one call draws.</summary>
public readonly record struct CanvasBatch(int FirstIndex, int IndexCount, CanvasBrush Brush);
