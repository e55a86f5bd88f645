using System.Globalization;
using System.Text.RegularExpressions;

namespace Tidewake.Game.Lobby;

/// <summary>
/// Completes one template of a server notice: each placeholder, a key and an argument index in braces
/// ("{Level:0}"), becomes a text built from that argument. Fleet names are fetched first when they are not at hand;
/// the callback gets the finished text once, when nothing is outstanding.
/// </summary>
public partial class SystemMessageParser
{
    public const string KEY_USERID = "UserId";
    public const string KEY_GOODID = "GoodId";
    public const string KEY_SHIPID = "ShipId";
    public const string KEY_LEVEL = "Level";
    public const string KEY_NUMBER = "Number";
    public const string KEY_SEASON = "Season";
    public const string KEY_RANKTYPE = "RankType";
    public const string KEY_FLEET = "Fleet";
    public const string KEY_COOPID = "CoopId";
    public const string KEY_DIFFICULTY = "Difficulty";
    public const string KEY_STRING = "String";

    private const int FleetFound = 1;
    private const int NoSuchFleet = 5;
    private const uint FleetBaseInfoType = 1;

    // Both are compiled with the game, so that the first notice that a page shows builds no pattern.
    [GeneratedRegex(@"\{\w+:\d\}", RegexOptions.IgnoreCase)]
    private static partial Regex Placeholder { get; }

    [GeneratedRegex("(?<=[a-z0-9])(?=[A-Z])")]
    private static partial Regex WordStart { get; }

    private readonly Action<string>? mCallback;
    private readonly string mContent;
    private readonly string[] mReplaceArg;
    private int mMatchEndIndx;
    private string mReplaceContent = "";
    private readonly List<int> mFleetIdTemp = [];
    private bool mIsHandedOver;

    public SystemMessageParser(string content, string replaceArgs, Action<string>? callback)
    {
        (mContent, mCallback) = (content, callback);
        mReplaceArg = replaceArgs.Split('|');
        PraseContent();
    }

    private static string FleetMarker(int fleetId) => $"<fleetId={fleetId}>";

    /// <summary>
    /// Matches and replaces a placeholder once, on a worker: the first notice that a page shows (a mail's content, at
    /// its click) otherwise loaded the matches' collections and ran the patterns' code for the first time there.
    /// </summary>
    internal static void RunCodeAhead()
    {
        const string Sample = "{Number:0} {Level:1}";
        _ = Placeholder.Matches(Sample).Count;
        _ = Placeholder.Replace(Sample, static match => match.Value.Split('{', ':', '}')[1]);
        _ = WordStart.Replace("FleetName", " ");
    }

    public void PraseContent()
    {
        mMatchEndIndx = Placeholder.Matches(mContent).Count;
        mReplaceContent = Placeholder.Replace(mContent, ReplaceSymboMath);
        foreach (var fleetId in mFleetIdTemp.ToList())
            PlayerDataManager.sInstance.FleetManager.SendGetFleetById(fleetId, true, OnFleet, FleetBaseInfoType);
        UpdateMatchEnd();
    }

    public string ReplaceSymboMath(Match match)
    {
        var pieces = match.Value.Split('{', ':', '}');
        var (key, index) = (pieces[1], pieces[2][0] - '0');
        var replacement = Replace(key, index, match.Value);
        // A fleet id that does not read counts as 0, which needs no request.
        if (key == KEY_FLEET && Number(index) is { } fleetId and not 0)
            mFleetIdTemp.Add(fleetId);
        else
            mMatchEndIndx--;
        return replacement;
    }

    public void OnFleet(FleetRsp fleet)
    {
        var marker = FleetMarker((int)((fleet as FleetRecvRsp)?.FleetId ?? 0));
        mReplaceContent = fleet.Code_ switch
        {
            FleetFound => mReplaceContent.Replace(marker, fleet.Fleet?.Base?.Name ?? ""),
            NoSuchFleet => mReplaceContent.Replace(marker, Loc.Text("LOC_FLEET_BATTLE_RANK_NONE")),
            _ => mReplaceContent,
        };
        mMatchEndIndx--;
        UpdateMatchEnd();
    }

    public void UpdateMatchEnd()
    {
        if (mMatchEndIndx > 0 || mIsHandedOver)
            return;
        mIsHandedOver = true;
        mCallback?.Invoke(mReplaceContent);
    }

    private string Arg(int index) => mReplaceArg.ElementAtOrDefault(index) ?? "";

    private int? Number(int index) =>
        int.TryParse(Arg(index), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;

    private string Replace(string key, int index, string placeholder)
    {
        switch (key)
        {
            case KEY_NUMBER or KEY_STRING:
                return Arg(index);
            case KEY_SEASON:
                var seasonId = Number(index) ?? 0;
                return SeasonTimeDataManager.sInstance.GetData(seasonId)?.MailTimeDesc ?? $"<seasonId={seasonId}>";
            case KEY_RANKTYPE:
                var rank = ((RANK_TYPE)(Number(index) ?? 0)).ToString();
                return Loc.Text("LOC_SEASON_" + UpperSnake(rank).Replace("LAST", "CUR", StringComparison.Ordinal));
            case KEY_FLEET:
                var fleetId = Number(index) ?? 0;
                return fleetId == 0 ? Loc.Text("LOC_FLEET_BATTLE_RANK_NONE") : FleetMarker(fleetId);
            case KEY_USERID:
                return string.Format(
                    CultureInfo.InvariantCulture,
                    "<a name=\"user_id={0}|server_id={1}\" class=\"name_link\">{2}</a>",
                    Number(index + 1) ?? 0,
                    Number(index + 2) ?? 0,
                    Arg(index)
                );
            case KEY_GOODID:
                return Number(index) is { } itemId && ItemInfoDataManager.sInstance.GetItemInfoData(itemId) is { } item
                    ? $"<a name=\"{itemId}\" class=\"item_link\">{item.Name}</a>"
                    : placeholder;
            case KEY_SHIPID:
                return Number(index) is { } shipId && ShipDataManager.sInstance.GetShipInfo(shipId) is { } ship
                    ? $"<a name=\"{shipId}\" class=\"ship_link\">{ship.FirstLevel?.Name ?? ""}</a>"
                    : placeholder;
            case KEY_LEVEL:
                return $"<color=#ffee7a>{Number(index) ?? 0}</color>";
            case KEY_COOPID:
                return "";
            case KEY_DIFFICULTY:
                return Number(index) is { } difficulty
                    ? Loc.Text(difficulty != 0 ? "LOC_HARD_MODE" : "LOC_NORMAL_MODE")
                    : placeholder;
            default:
                return placeholder;
        }
    }

    // The wire name of an enumeration value: RankUserLevel gives RANK_USER_LEVEL.
    private static string UpperSnake(string name) => WordStart.Replace(name, "_").ToUpperInvariant();
}
