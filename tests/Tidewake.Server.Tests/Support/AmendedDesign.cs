namespace Tidewake.Server.Tests;

/// <summary>The shipped sheets baked again with rows added, for a case that the shipped design has no row for.</summary>
internal static class AmendedDesign
{
    /// <param name="sheet">The sheet's file below the content folder, such as "design/task_info.csv".</param>
    public static Design With(string sheet, params string[] rows) =>
        Baked(content => File.AppendAllLines(Path.Combine(content, sheet), rows));

    /// <summary>The shipped content copied aside, changed there by <paramref name="amend"/> and baked into a design.</summary>
    public static Design Baked(Action<string> amend)
    {
        var copy = Directory.CreateTempSubdirectory("tidewake-design-");
        try
        {
            Tidewake.Tests.SourceContent.CopyTo(copy.FullName);
            amend(copy.FullName);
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
