/*
 * Keeps the table of direct bundle dependencies, reads it from JSON or packs it into a bundle, and
 * works out load orders from it by a depth-first walk.
 */
using System.Text.Json;

namespace Tidewake.Game.Assets;

/// <summary>Every bundle of a build, with the bundles that it needs directly.</summary>
public sealed class AssetBundleManifest(IReadOnlyDictionary<string, string[]> directDependencies)
{
    public const string BundleName = "Android";
    public const string AssetName = "AssetBundleManifest";

    public IEnumerable<string> Bundles => directDependencies.Keys;

    /// <summary>
    /// Null for malformed JSON and also for a JSON null.
    /// </summary>
    public static AssetBundleManifest? Parse(byte[] json)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string[]>>(json) is { } table ? new(table) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public byte[] ToBundle() =>
        BundleFile.Write([(AssetName + ".json", JsonSerializer.SerializeToUtf8Bytes(directDependencies))]);

    /// <summary>Direct and indirect dependencies, each after those that it needs itself.</summary>
    public string[] GetAllDependencies(string bundle)
    {
        // Holds the bundle itself from the start, so a cycle ends and never lists the bundle as
        // its own dependency.
        var seen = new HashSet<string> { bundle };
        var ordered = new List<string>();
        Visit(bundle);
        return [.. ordered];

        void Visit(string name)
        {
            // The filter runs lazily, between visits. If a needs b and c, and b needs c, visiting
            // b claims c first, and the result is c, b.
            foreach (var dependency in (directDependencies.GetValueOrDefault(name) ?? []).Where(seen.Add))
            {
                Visit(dependency);
                ordered.Add(dependency);
            }
        }
    }
}
