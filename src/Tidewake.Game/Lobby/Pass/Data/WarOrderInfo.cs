namespace Tidewake.Game.Lobby;

/// <summary>The player's progress in the season: level, experience, the pass and what has been taken.</summary>
public class WarOrderInfo
{
    public int Id;
    public int Level;
    public bool Advanced;
    public int Exp;
    public List<WarOrderRewardFlag> Flags = [];

    /// <summary>Hundredths of a percent.</summary>
    public int IncPercentExp;

    public int PackageIncPercentExp;

    public void Init(war_order_info info)
    {
        Id = (int)info.Id;
        Level = (int)info.Level;
        Advanced = info.Advanced;
        Exp = (int)info.Exp;
        IncPercentExp = (int)info.IncPercentExp;
        PackageIncPercentExp = (int)info.IncPackageExp;
        foreach (var wire in info.Flag)
        {
            var flag = new WarOrderRewardFlag();
            flag.Init(wire);
            Flags.Add(flag);
        }
    }

    public WarOrderRewardFlag? GetWarOrderRewardFlag(int level) => Flags.Find(flag => flag.Level == level);

    /// <summary>Whether something waits to be taken up to the level: what makes the harbour's banner glow.</summary>
    public bool IsAvaRewardGet(int level, WarOrderBox boxConfig)
    {
        var top = Math.Min(level, boxConfig.MaxLevel);
        var season = BattlePassDataManager.Current?.WarOrderBoxConfig;
        for (var i = 0; i <= top; i++)
        {
            var flag = GetWarOrderRewardFlag(i);
            if (season?.GetWardOrderReward(i) is not { } row)
                return false;
            if (flag is not null)
            {
                if (row.IsHaveFreeReward && !flag.Free)
                    return true;
                if (flag.Advanced)
                    continue;
            }
            else if (row.IsHaveFreeReward)
                return true;
            // A level without an advanced reward has nothing to take on that track.
            if (Advanced && row.IsHaveAdvancedReward)
                return true;
        }
        if (boxConfig.MaxLevel >= level || !Advanced || !boxConfig.HasInfinite)
            return false;
        return GetInfiniteBoxNum(boxConfig.MaxLevel) > 0;
    }

    public int GetMaxLevelPlayerGot() =>
        Flags.Where(flag => flag.Free || flag.Advanced).Select(flag => flag.Level).DefaultIfEmpty(0).Max();

    /// <summary>The endless boxes reached and not yet opened.</summary>
    public int GetInfiniteBoxNum(int maxLevel)
    {
        var taken = Math.Max(GetMaxLevelPlayerGot(), maxLevel);
        return Level > taken ? Level - taken : 0;
    }

    /// <summary>The level of the next endless box to open; -1 when there is none.</summary>
    public int GetInfiniteBoxIndex(int maxLevel)
    {
        var taken = Math.Max(GetMaxLevelPlayerGot(), maxLevel);
        return taken < Level ? taken + 1 : -1;
    }
}
