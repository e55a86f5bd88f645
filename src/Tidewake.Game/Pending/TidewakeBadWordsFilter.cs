/*
 * Text filter for names and chat; ReplaceAll returns the text unchanged for either type and does
 * not depend on InitRegionBadWordsList.
 */
namespace Tidewake.Game.Lobby;

public static partial class TidewakeBadWordsFilter
{
    public enum FilterType
    {
        Name,
        Chat,
    }

    public static string ReplaceAll(string text, FilterType type) => text;

    public static void InitRegionBadWordsList() { }
}
