namespace Tidewake.Tests;

/// <summary>The repository's own content folder, the sources of the sheets and texts, as the tests find it.</summary>
internal static class SourceContent
{
    /// <summary>The content folder of the checkout that the tests were built in.</summary>
    public static string Folder()
    {
        var folder = AppContext.BaseDirectory;
        while (!Directory.Exists(Path.Combine(folder, "content", "design")))
            folder = Path.GetDirectoryName(folder)!;
        return Path.Combine(folder, "content");
    }

    /// <summary>Copies the whole content folder into another, for a test that changes what it bakes.</summary>
    public static void CopyTo(string to)
    {
        var from = Folder();
        foreach (string folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }
}
