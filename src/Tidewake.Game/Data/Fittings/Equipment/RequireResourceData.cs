namespace Tidewake.Game.Data;

/// <summary>Material or equipment that the next rarity takes.</summary>
public class RequireResourceData(int id, int count)
{
    public int materialID = id;
    public int NeedCount = count;
    public int NeedStarLevel;

    /// <summary>Reads "id,count|id,count". An entry without a count is passed over.</summary>
    public static List<RequireResourceData> Parse(string cell) =>
        [
            .. cell.Split('|')
                .Select(entry => entry.Split(','))
                .Where(parts => parts.Length >= 2)
                .Select(parts => new RequireResourceData(CellText.ToInteger(parts[0]), CellText.ToInteger(parts[1]))),
        ];
}
