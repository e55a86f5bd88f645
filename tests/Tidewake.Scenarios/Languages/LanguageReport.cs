using System.Text;

namespace Tidewake.Scenarios;

/// <summary>Gathers what the language check found in each scenario into one page beside the pictures.</summary>
internal static class LanguageReport
{
    public const string FileName = "report.md";

    /// <returns>A line that says how much was found, and where the page is.</returns>
    public static string Write(string pictureFolder)
    {
        var page = new StringBuilder("# What the screens say\n");
        var count = 0;
        foreach (var scenario in Directory.GetDirectories(pictureFolder).Order(StringComparer.Ordinal))
        {
            var file = Path.Combine(scenario, Player.LanguageFindingsFile);
            var findings = File.Exists(file) ? File.ReadAllLines(file).Distinct().ToList() : [];
            page.Append($"\n## {Path.GetFileName(scenario)}\n\n");
            if (findings.Count == 0)
                page.Append("Nothing found.\n");
            foreach (var step in findings.Select(line => line.Split('\t')).GroupBy(cells => cells[0]))
            {
                page.Append($"- picture {step.Key}\n");
                foreach (var cells in step)
                    page.Append($"  - {cells[1]}: \"{cells[2]}\" at `{cells[3]}`\n");
            }
            count += findings.Count;
        }
        var path = Path.Combine(pictureFolder, FileName);
        File.WriteAllText(path, page.ToString());
        return $"The language check found {count} things: {path}";
    }
}
