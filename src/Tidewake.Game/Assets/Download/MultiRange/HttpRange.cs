namespace Tidewake.Game.Assets;

/// <summary>A range of a remote file, both ends inclusive, and its bytes once they have arrived.</summary>
public class HttpRange
{
    /// <summary>The caller's label. It is not sent.</summary>
    public string? id;
    public byte[]? data;

    public int from { get; set; }
    public int to { get; set; }

    public void SetRange(int start, int size) => (from, to) = (start, start + size - 1);

    public override string ToString() => string.Format("id: {0}, http range: {1}-{2}", id, from, to);
}
