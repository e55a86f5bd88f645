using System.Text.RegularExpressions;

namespace Tidewake.Game.Lobby;

/// <summary>Masks the words that named sets of compiled patterns find in a text; the bad-word filter adds the region's list.</summary>
public static class BadWordMasker
{
    public const char Mask = '*';

    /// <summary>The source names and their patterns; a text is checked against those named, or all when none are.</summary>
    public static Dictionary<string, Regex> Patterns { get; } = [];

    public static string ReplaceAll(string text, char mask, IReadOnlyCollection<string> sources)
    {
        foreach (var pattern in Applying(sources))
            text = pattern.Replace(text, match => new string(mask, match.Length));
        return text;
    }

    public static List<string> GetAll(string text, IReadOnlyCollection<string> sources) =>
        [.. Applying(sources).SelectMany(pattern => pattern.Matches(text)).Select(match => match.Value)];

    private static IEnumerable<Regex> Applying(IReadOnlyCollection<string> sources) =>
        sources.Count == 0
            ? Patterns.Values
            : sources.Select(source => Patterns.GetValueOrDefault(source)).OfType<Regex>();
}
