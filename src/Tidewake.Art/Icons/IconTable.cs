/*
 * Turns an icon's name into an Emblem by way of CSV rows, each holding a name pattern, glyphs,
 * frames and colours. The constructor sorts the rows from most to least specific and Find relies
 * on that order: a column comes from the first matching row that fills it, so a general row
 * supplies what a specific one leaves blank. Where a cell offers several choices, a number derived
 * from the name picks one, which keeps the look the same from run to run.
 */
using System.IO.Enumeration;
using System.Text.RegularExpressions;

namespace Tidewake.Art.Icons;

/// <summary>Says which emblem stands behind an icon's name. The format is told at the top of icons.csv.</summary>
public sealed partial class IconTable
{
    private const string NoGlyph = "-";

    private static readonly string[] Spectrum = ["sky", "amber", "green", "violet", "red", "teal", "blue"];

    // Marks in a name that ask for another look of the same emblem.
    private static readonly (string Folder, string Mark, bool IsGrey)[] Variants =
    [
        ("ShipSkill/", "_01$", true),
        ("PackageIcon/Resource/", "_02$", true),
        ("Buffer/", "_cd$", true),
        ("PlayerskillIcon/", "(lock|retrain)_", true),
        ("PlayerskillIcon/", "(normal|learnt)_", false),
        ("", "_(ru|tr)$", false),
    ];

    private readonly Row[] rows;

    /// <summary>
    /// The sort is stable, so of two rows with equal precedence the earlier line wins. Load orders
    /// the files by path, which makes that repeatable.
    /// </summary>
    public IconTable(IEnumerable<string> lines) =>
        rows = [
            .. lines
                .Where(line => line.Length > 0 && line[0] != '#' && !line.StartsWith("Name,"))
                .Select(Row.Parse)
                .OrderByDescending(row => row.Precedence),
        ];

    public IEnumerable<string> Names => rows.Select(row => row.Name);
    public IEnumerable<string> GlyphNames => rows.SelectMany(row => row.Glyphs).Where(name => name != NoGlyph);

    public static IconTable Load(string folder) =>
        new(Directory.GetFiles(folder, "icons*.csv").Order().SelectMany(File.ReadLines));

    /// <summary>The emblem of a name, or null when the table covers neither it nor its folder.</summary>
    public Emblem? Find(string name)
    {
        var asked = name;
        var isGrey = false;
        // A row with exactly this name wins over stripping. Otherwise "Buffer/7_cd" is matched and
        // numbered as "Buffer/7" and marked grey.
        if (!rows.Any(row => row.Name == name))
            (name, isGrey) = WithoutVariant(name);

        var matches = Array.FindAll(rows, row => row.Matches(name));
        // Keyword rows only add to a name that some other row covers. All is also true of an empty
        // array, so a name without matches ends here too.
        if (matches.All(row => row.IsKeyword))
            return null;

        var number = NumberOf(name);
        // An empty cell passes the choice on to the next matching row, but "-" counts as filled
        // and so stops a general row's glyph. With four choices, number 9 takes index 1.
        string Pick(Func<Row, string[]> column, string otherwise) =>
            matches.Select(column).FirstOrDefault(cell => cell.Length > 0) is { } choices
                ? choices[number % choices.Length]
                : otherwise;

        var glyph = Pick(row => row.Glyphs, "Anchor");
        return new Emblem(
            Enum.Parse<Frame>(Pick(row => row.Frames, nameof(Frame.Tile))),
            Pigments.Parse(Pick(row => row.Colours, Spectrum[number % Spectrum.Length])),
            glyph == NoGlyph ? "" : glyph,
            number,
            isGrey
        )
        {
            Name = asked,
        };
    }

    private static (string Name, bool IsGrey) WithoutVariant(string name)
    {
        foreach (var (folder, mark, isGrey) in Variants)
            if (name.StartsWith(folder) && Regex.IsMatch(name, mark))
                return (Regex.Replace(name, mark, ""), isGrey);
        return (name, false);
    }

    /// <summary>
    /// At most nine digits are read, so the value fits an int. For other names the shift leaves 28
    /// bits of the hash, which keeps the result from being negative and so usable with % as an
    /// index.
    /// </summary>
    private static int NumberOf(string name)
    {
        if (TrailingNumber().Match(name) is { Success: true } digits)
            return int.Parse(digits.ValueSpan);
        // String.GetHashCode differs from run to run.
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)(hash >> 4);
    }

    [GeneratedRegex("[0-9]{1,9}$")]
    private static partial Regex TrailingNumber();

    private sealed record Row(string Name, string[] Glyphs, string[] Frames, string[] Colours)
    {
        public bool IsKeyword => Name[0] == '*';

        /// <summary>
        /// Compared by kind first: names without a star, then folder patterns, then those starting
        /// with a star come between them at 1. Within a kind the longer name goes first.
        /// </summary>
        public (int Kind, int Length) Precedence =>
            (
                !Name.Contains('*') ? 2
                : IsKeyword ? 1
                : 0,
                Name.Length
            );

        public bool Matches(string name) =>
            FileSystemName.MatchesSimpleExpression(Name, IsKeyword ? Path.GetFileName(name) : name);

        public static Row Parse(string line)
        {
            var cells = line.Split(',', StringSplitOptions.TrimEntries);
            if (cells.Length != 4)
                throw new FormatException($"An icon row has four cells: {line}");
            string[] Choices(int cell) => cells[cell].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            return new Row(cells[0], Choices(1), Choices(2), Choices(3));
        }
    }
}
