namespace Tidewake.Server.Tests;

/// <summary>The shipped sheets baked again with rows added, for a case that the shipped design has no row for.</summary>
internal static class AmendedDesign
{
    /// <param name="sheet">The sheet's file below the content folder, such as "design/task_info.csv".</param>
    public static Design With(string sheet, params string[] rows)
    {
        var copy = Directory.CreateTempSubdirectory("tidewake-rows-");
        try
        {
            Tidewake.Tests.SourceContent.CopyTo(copy.FullName);
            File.AppendAllLines(Path.Combine(copy.FullName, sheet), rows);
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
}
