using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>The display positions of an offer's layout, integers joined by "|".</summary>
internal static class DisplayIndexes
{
    /// <summary>One value a piece, every one 0 to begin with.</summary>
    public static int[] Allocate(string text) => new int[text.Split('|').Length];

    /// <summary>An empty piece stays 0. A piece that is not a number raises, leaving those before it in place.</summary>
    public static void Fill(string text, int[] indexes)
    {
        var pieces = text.Split('|');
        for (var i = 0; i < pieces.Length; i++)
        {
            if (pieces[i].Length > 0)
                indexes[i] = int.Parse(pieces[i], NumberStyles.Integer, CultureInfo.InvariantCulture);
        }
    }
}
