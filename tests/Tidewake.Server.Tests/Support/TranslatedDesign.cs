namespace Tidewake.Server.Tests;

/// <summary>
/// The shipped sheets baked again with a language's texts taken out but for a few, so that a test knows what it reads
/// in that language and what falls back to English.
/// </summary>
internal static class TranslatedDesign
{
    public static Design With(E_LANGUAGE language, IReadOnlyDictionary<string, string> texts)
    {
        var copy = Directory.CreateTempSubdirectory("tidewake-texts-");
        try
        {
            Tidewake.Tests.SourceContent.CopyTo(copy.FullName);
            string translated = Path.Combine(copy.FullName, "text", language.ToString());
            if (Directory.Exists(translated))
                Directory.Delete(translated, recursive: true);
            foreach (
                string file in Directory.GetFiles(
                    Path.Combine(copy.FullName, "text"),
                    "*.csv",
                    SearchOption.AllDirectories
                )
            )
                AddColumn(file, language, texts);
            var draft = DesignDraft.Build(copy.FullName);
            Assert.Empty(draft.Errors);
            var pack = new MemoryStream();
            draft.Save(pack);
            return new Design(new MemoryStream(pack.ToArray()));
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    // An English file may give other languages' texts in columns of their own.
    private static void AddColumn(string file, E_LANGUAGE language, IReadOnlyDictionary<string, string> texts)
    {
        var lines = File.ReadAllLines(file);
        if (lines is not ["ID,EN", ..] || !lines.Any(line => texts.ContainsKey(line.Split(',')[0])))
            return;
        lines[0] += "," + language;
        for (int i = 1; i < lines.Length; i++)
        {
            if (texts.TryGetValue(lines[i].Split(',')[0], out var text))
                lines[i] += ",\"" + text.Replace("\"", "\"\"") + "\"";
        }
        File.WriteAllLines(file, lines);
    }
}
