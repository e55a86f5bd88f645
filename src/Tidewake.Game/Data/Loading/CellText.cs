using System.Globalization;

namespace Tidewake.Game.Data;

/// <summary>Reads the lists that designers pack into one cell.</summary>
public static class CellText
{
    public static int ToInteger(string piece) => int.Parse(piece, CultureInfo.InvariantCulture);

    public static bool TryInteger(string piece, out int number) =>
        int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);

    /// <summary>Every piece must be an integer. Null for an empty cell.</summary>
    public static int[]? Integers(string cell, char separator = '|') =>
        cell == "" ? null : Array.ConvertAll(cell.Split(separator), ToInteger);

    /// <summary>The pieces that are integers; the others are passed over.</summary>
    public static List<int> IntegersAmong(string? cell)
    {
        List<int> numbers = [];
        foreach (var piece in (cell ?? "").Split('|'))
        {
            if (TryInteger(piece, out var number))
                numbers.Add(number);
        }
        return numbers;
    }

    /// <summary>A cell of a numbered run of columns, such as "time_1" to "time_6".</summary>
    public static T Column<T>(object row, string name) => (T)row.GetType().GetField(name)!.GetValue(row)!;
}
