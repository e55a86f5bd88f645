/*
 * Splits the emblem sheet into three lists, one per column, and leaves out empty cells, so an
 * index counts the filled cells of its own column and not the rows.
 */
using System.Globalization;

namespace Tidewake.Game.Data;

/// <summary>The parts of fleet emblems. Each column is a list of its own.</summary>
public class FleetIconDatabase() : SheetData(typeof(fleet_icon_exceldata))
{
    public List<Color> FleetBackgroundColors;
    public List<string> FleetFramePaths;
    public List<string> FleetSymbolPaths;

    protected override void Import()
    {
        FleetBackgroundColors = [.. Filled(row => row.background).Select(ReadColor)];
        FleetFramePaths = [.. Filled(row => row.frame).Select(name => GlobalDefine.FLEET_ICON_FRAME + name)];
        FleetSymbolPaths = [.. Filled(row => row.symbol).Select(name => GlobalDefine.FLEET_ICON_SYMBOL + name)];
    }

    /// <summary>
    /// The cell's numbers are on a scale of 255: "255,51,0" becomes red 1, green 0.2 and blue 0.
    /// Pieces after the third are parsed but not used.
    /// </summary>
    private static Color ReadColor(string cell) =>
        Array.ConvertAll(cell.Split(','), piece => float.Parse(piece, CultureInfo.InvariantCulture) / 255)
            is [var red, var green, var blue, ..]
            ? new Color(red, green, blue, 1)
            : throw new FormatException($"The emblem colour \"{cell}\" needs red, green and blue.");

    /// <summary>
    /// With three rows and the second background empty, the third row's colour gets index 1.
    /// </summary>
    private IEnumerable<string> Filled(Func<fleet_icon_raw, string> column) =>
        Rows<fleet_icon_raw>().Select(column).Where(cell => cell != "");
}
