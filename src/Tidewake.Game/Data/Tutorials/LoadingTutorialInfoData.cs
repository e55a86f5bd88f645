namespace Tidewake.Game.Data;

/// <summary>The loading tips of a range of player levels.</summary>
public class LoadingTutorialInfoData(loading_tutorial_tips_raw row)
{
    public int[] TutorialIds = Array.ConvertAll(row.prefab_list.Split(','), piece => ReadTip(piece, row.prefab_list));
    public bool IsRandom = row.Random > 0;

    /// <summary>The lowest and the highest level, both included.</summary>
    public Vector2 LevelRange = new(row.min_level, row.max_level);

    private static int ReadTip(string piece, string cell)
    {
        if (!CellText.TryInteger(piece, out var tip))
            Log.Info("Loading Tutorial Tips parse error! " + cell);
        return tip;
    }
}
