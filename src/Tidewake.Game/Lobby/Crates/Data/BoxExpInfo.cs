namespace Tidewake.Game.Lobby;

/// <summary>
/// The daily crates of one <c>box_info_rsp</c>: the crate experience, the levels got and the crates held. The
/// thresholds are cumulative totals of the system configuration, a missing one counting as 0.
/// </summary>
public class BoxExpInfo
{
    public const int EXP_LEVEL = 4;

    // Five bits are counted, though there are four levels.
    private const int CountedFlagBits = 5;

    public uint CurrExp;
    public uint Flag;
    public uint BoxCount;
    public uint Ret;

    public BoxExpInfo(box_info_rsp message)
    {
        CurrExp = message.CurExp;
        Flag = message.Flag;
        BoxCount = message.HaveNum;
        Ret = message.Ret;
        uint got = 0;
        for (var bit = 0; bit < CountedFlagBits; bit++)
            got += (Flag >> bit) & 1;
        GotBoxCount = got;
        RemainBoxCount = EXP_LEVEL - got;
    }

    public uint GotBoxCount { get; set; }

    public uint RemainBoxCount { get; set; }

    /// <summary>The threshold of sub-id k of the crate configuration.</summary>
    public static int Threshold(int k) => ThresholdRow(k)?.Value ?? 0;

    public bool IsBoxGot(int index) => ((Flag >> (index & 31)) & 1) != 0;

    public bool IsAllBoxGot() => GotBoxCount > 3;

    /// <summary>The first level not yet got, counting got levels from 0; −1 with all got.</summary>
    public int GetBoxIndex() => IsAllBoxGot() ? -1 : (int)GotBoxCount;

    public float GetBoxExpFillAmount(int index)
    {
        if (index < (long)GotBoxCount)
            return 1f;
        var (from, to) = (Threshold(index), Threshold(index + 1));
        var fill = (float)((long)CurrExp - from) / (to - from);
        return float.IsNaN(fill) ? 0f : Math.Clamp(fill, 0f, 1f);
    }

    public float GetCurrBoxExpFillAmount() => GetBoxExpFillAmount(GetBoxIndex());

    public float GetCurrBoxRemainExp() => Math.Max(0f, Threshold(GetBoxIndex() + 1) - (float)CurrExp);

    /// <summary>The level that can be claimed now, or −1.</summary>
    public int GetAvaBoxIndex()
    {
        var index = GetBoxIndex();
        if (index < 0)
            return index;
        return ThresholdRow(index + 1) is { } row && (long)CurrExp < row.Value ? -1 : index;
    }

    private static SystemConfigData? ThresholdRow(int k) =>
        SystemConfigDataManager.sInstance.GetSystemConfigData((int)SYS_CONFIG_E.SysBox, k);
}
