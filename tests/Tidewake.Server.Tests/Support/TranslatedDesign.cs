namespace Tidewake.Server.Tests;

/// <summary>
/// The shipped sheets baked again with a language's texts taken out but for a few, so that a test knows what it reads
/// in that language and what falls back to English.
/// </summary>
internal static class TranslatedDesign
{
    public static Design With(E_LANGUAGE language, IReadOnlyDictionary<string, string> texts) =>
        AmendedDesign.Baked(content =>
        {
            string translated = Path.Combine(content, "text", language.ToString());
            if (Directory.Exists(translated))
                Directory.Delete(translated, recursive: true);
            foreach (
                string file in Directory.GetFiles(Path.Combine(content, "text"), "*.csv", SearchOption.AllDirectories)
            )
                AddColumn(file, language, texts);
        });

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
