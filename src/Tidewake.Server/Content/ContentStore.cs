using System.Text.Json;

namespace Tidewake.Server.Content;

/// <summary>The folder of published releases. It is read at each request, so a running server sees a new release at once.</summary>
public sealed class ContentStore(string dataFolder)
{
    /// <summary>What the content host serves, laid out as <see cref="Protocol.ContentLayout"/> says.</summary>
    public string Root { get; } = Path.GetFullPath(Path.Combine(dataFolder, "releases"));

    /// <summary>The newest versions. Set them last, once the release's files are in place.</summary>
    public ReleaseVersions Versions
    {
        get =>
            File.Exists(VersionsFile)
                ? JsonSerializer.Deserialize<ReleaseVersions>(File.ReadAllBytes(VersionsFile))!
                : new();
        set
        {
            Directory.CreateDirectory(Root);
            File.WriteAllBytes(VersionsFile + ".new", JsonSerializer.SerializeToUtf8Bytes(value));
            File.Move(VersionsFile + ".new", VersionsFile, overwrite: true);
        }
    }

    private string VersionsFile => Path.Combine(Root, "versions.json");

    /// <summary>The file behind a request's path; null when there is none or the path leaves the store.</summary>
    public FileInfo? Find(string path) =>
        !path.Contains('\0')
        && new FileInfo(Path.Join(Root, path)) is { Exists: true } file
        && file.FullName.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? file
            : null;
}
