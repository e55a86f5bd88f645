namespace Tidewake.Game.Assets;

public delegate void ProgressDelegate(long fileSize, long processSize);

public delegate void ResultDelegate<in TCode>(TCode code);

/// <summary>The listeners of a packing or unpacking job.</summary>
public class PackDelegate<TCode>
{
    private readonly ProgressDelegate m_ProgressDelegate;
    private readonly ResultDelegate<TCode>? m_ResultDelegate;

    private PackDelegate(ProgressDelegate progress, ResultDelegate<TCode>? result)
    {
        m_ProgressDelegate = progress;
        m_ResultDelegate = result;
    }

    /// <summary>A job without a progress listener reports nothing, not even its result.</summary>
    public static PackDelegate<TCode>? For(ProgressDelegate? progress, ResultDelegate<TCode>? result) =>
        progress == null ? null : new(progress, result);

    public void SetProgressPercent(long fileSize, long processSize) => m_ProgressDelegate(fileSize, processSize);

    public void SetResult(TCode code) => m_ResultDelegate?.Invoke(code);
}
