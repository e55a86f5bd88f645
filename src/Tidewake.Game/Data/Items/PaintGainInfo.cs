/*
 * Keeps permanent and timed paints in separate lists, because only the timed ones are later
 * pruned; the codec saves both.
 */
namespace Tidewake.Game.Data;

/// <summary>The paints that the player has seen.</summary>
public class PaintGainInfo
{
    public List<uint> paintsAlways = [];
    public List<uint> paintsTemp = [];

    public bool Contains(uint paintId) => paintsAlways.Contains(paintId) || paintsTemp.Contains(paintId);

    public void Add(uint paintId, bool isAlways)
    {
        // A timed paint seen again as permanent is added to paintsAlways too, while a permanent
        // one is never added to paintsTemp.
        if (isAlways ? !paintsAlways.Contains(paintId) : !Contains(paintId))
            (isAlways ? paintsAlways : paintsTemp).Add(paintId);
    }
}

public class SaveType_PaintGainInfo()
    : RecordCodec<PaintGainInfo>("PaintGainInfo", s => new { s.paintsAlways, s.paintsTemp });
