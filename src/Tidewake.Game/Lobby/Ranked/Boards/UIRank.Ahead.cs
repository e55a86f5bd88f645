namespace Tidewake.Game.Lobby;

// What the rows show of the players that the server lists is known only as the answers come, in the frame of the
// click: their names, places, cups and fleets were 22-29 glyphs drawn there. Their characters are few.
public partial class UIRank
{
    private const string NameCharacters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789[] ";
    private const string Digits = "0123456789";

    /// <summary>
    /// Has the glyphs of what the rows of a board show of its players laid into the atlas as the harbour's load ends,
    /// in the texts' styles of this template's row: the names with their fleets' tags, the places, the values and
    /// cups with the language's grouping, and the fleet's line.
    /// </summary>
    internal void LayInTextsAhead()
    {
        if (RankList.DefaultItem is not { } row)
            return;
        var numbers = Digits + Util.ToThousand(1_000_000);
        var fleets = Loc.Text("LOC_LEADBOARD_NO_FLEET") + Loc.Text("LOC_LEADBOARD_IN_FLEET") + NameCharacters;
        LayIn(row.Name, NameCharacters);
        LayIn(row.RankIdx, Digits);
        LayIn(row.Value, numbers);
        LayIn(row.Fleet, fleets);
        if (row.PlayerLeagueFleetName is { } leagueFleet)
            LayIn(leagueFleet, fleets);
        if (row.NewLeagueLevelIcon?.Score is { } cups)
            LayIn(cups, numbers);
    }

    private static void LayIn(Text text, string characters) =>
        text.Font.LayInAtAtlasStart(text.Style, text.FontSize, characters);
}
