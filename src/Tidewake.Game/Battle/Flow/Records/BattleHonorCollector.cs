namespace Tidewake.Game.Battle;

/// <summary>One player's honours in the running battle, by type, and which of them the last report raised.</summary>
public class BattleHonorCollector
{
    public const int HONOR_AMOUNT = 30;

    public readonly int[] Honors = new int[HONOR_AMOUNT];
    public readonly int[] NewHonors = new int[HONOR_AMOUNT];
    public bool HasNew;

    /// <summary>True when there is something to announce, which a first report never is.</summary>
    public bool UpdateData(battle_honor_info report)
    {
        ClearNewList();
        if (report.First)
            Clear();
        foreach (
            var honour in report.Honors.Where(honour => honour is { HasHonorType: true, HonorType: < HONOR_AMOUNT })
        )
        {
            if (report.First)
                Honors[honour.HonorType] = (int)honour.Amount;
            else if (Honors[honour.HonorType] < honour.Amount)
            {
                Honors[honour.HonorType] = NewHonors[honour.HonorType] = (int)honour.Amount;
                HasNew = true;
            }
        }
        return HasNew;
    }

    public void AddHonor(int type, int count) => Honors[type] += count;

    public int GetHonor(int type) => Honors[type];

    public void Clear() => Array.Clear(Honors);

    public void ClearNewList()
    {
        HasNew = false;
        Array.Clear(NewHonors);
    }
}
