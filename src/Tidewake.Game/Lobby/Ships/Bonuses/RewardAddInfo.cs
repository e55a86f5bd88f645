/*
 * Holds one reward bonus and decides which ships it suits. UpdateData copies a message entry into
 * the fields and splits its filter texts; the availability methods then test a ship against them.
 * An absent or empty filter admits every ship, and FirstWinIsAvailable needs type, nation and tier
 * to pass together.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>A timed bonus on battle rewards.</summary>
public class RewardAddInfo
{
    private (int Tier, int Score)[]? mLeagueScoreAdd;

    public int ID;

    /// <summary>An <see cref="EXP_PLUS_TYPE"/>.</summary>
    public int Type;
    public int VipNeedLevel;
    public int StartTime,
        EndTime;
    public int Exp,
        Honor,
        Gold,
        Silver;

    /// <summary>0 switches the bonus off.</summary>
    public int Status;
    public int LeagueScore;

    /// <summary>Filters of a first-win bonus. The levels are the lowest and the highest tier.</summary>
    public string[]? ShipType,
        ShipNation,
        ShipLevel;

    /// <summary>In percent.</summary>
    public int GoldShipLeagueScoreAdd;

    public void UpdateData(exp_plus_info info)
    {
        (ID, Type, VipNeedLevel, Status) = ((int)info.Id, (int)info.Type, (int)info.Vip, (int)info.Status);
        (StartTime, EndTime) = ((int)info.StartTime, (int)info.EndTime);
        (Exp, Honor, Gold, Silver) = ((int)info.Exp, (int)info.Honor, (int)info.Gold, (int)info.Silver);
        SetLeagueScoreAdd(info.League);
        GoldShipLeagueScoreAdd = (int)info.GoldShip;
        // The ship filters are read for a first-win bonus alone; other types leave these three
        // fields as they were.
        if (Type != (int)EXP_PLUS_TYPE.FirstWin)
            return;
        if (info.HasShipType)
            ShipType = info.ShipType.Split('|');
        if (info.HasShipNation)
            ShipNation = info.ShipNation.Split('|');
        if (info.HasShipLevel)
            ShipLevel = info.ShipLevel.Split('|');
    }

    /// <summary>Reads "tier|score;tier|score".</summary>
    public void SetLeagueScoreAdd(string? text)
    {
        // Empty text keeps the earlier table. An unreadable row becomes (0, 0), so one bad row
        // does not lose the rest.
        if (!string.IsNullOrEmpty(text))
            mLeagueScoreAdd = Array.ConvertAll(text.Split(';'), row => ReadPair(row.Split('|')) ?? default);
    }

    /// <summary>
    /// With "5|10;6|20", tier 6 gives 20. An unlisted tier gives 0, because Find returns a default
    /// pair.
    /// </summary>
    public int GetLeagueScore(int level) => Array.Find(mLeagueScoreAdd ?? [], row => row.Tier == level).Score;

    /// <summary>
    /// The cast drops the fraction: 25 percent of 30 is 7.5 and gives 7.
    /// </summary>
    public int GoldShipBuff(int leagueScore) =>
        GoldShipLeagueScoreAdd < 1 ? 0 : (int)(GoldShipLeagueScoreAdd / 100f * leagueScore);

    public bool FirstWinIsAvailable(ShipData ship) =>
        TypeIsAvailable(ship.CurrentLevelInfo.Type)
        && NationIsAvailable(ship.BaseInfo?.TechTree?.NationId ?? 0)
        && LevelIsAvailable(ship.CurrentLevelInfo.DescLevel);

    public bool TypeIsAvailable(int shipType) => Admits(ShipType, shipType);

    public bool NationIsAvailable(int nationId) => Admits(ShipNation, nationId);

    /// <summary>
    /// Both ends count: "3|7" admits tiers 3 to 7. A filter with one piece or a non-number yields
    /// no pair and admits no tier.
    /// </summary>
    public bool LevelIsAvailable(int level) =>
        ShipLevel is null or [""]
        || (ReadPair(ShipLevel) is var (lowest, highest) && lowest <= level && level <= highest);

    /// <summary>
    /// Splitting an empty text gives one empty piece, hence the [""] case. Otherwise the number's
    /// text must match a piece exactly.
    /// </summary>
    private static bool Admits(string[]? filter, int value) =>
        filter is null or [""] || filter.Contains(value.ToString(CultureInfo.InvariantCulture));

    private static (int, int)? ReadPair(string[] pieces) =>
        pieces.Length > 1
        && CellText.TryInteger(pieces[0], out var first)
        && CellText.TryInteger(pieces[1], out var second)
            ? (first, second)
            : null;
}
