namespace Tidewake.Sheets;

/// <summary>The design data while it is being built: read from the CSV files, expanded, then checked.</summary>
public sealed partial class DesignDraft : IDesignRows
{
    private readonly Dictionary<string, ExcelTable> mTables = [];
    private readonly Dictionary<object, RowOrigin> mOrigins = new(ReferenceEqualityComparer.Instance);
    private readonly List<string> mErrors = [];
    private RowOrigin mExpansion;

    private DesignDraft(string contentFolder)
    {
        ContentFolder = contentFolder;
        foreach (string name in ExcelMeta.SheetNames)
        {
            if (ExcelMeta.Create(name) is ExcelTable table)
                mTables[name] = table;
            else
                mTexts[name] = new TextDraft(name);
        }
    }

    public string ContentFolder { get; }

    /// <summary>Everything that is wrong, one line each, in the form that build tools and editors link to its file.</summary>
    public IReadOnlyList<string> Errors => mErrors;

    /// <summary>Builds from the "design" and "text" folders. Without a list of expansions, all of ours run.</summary>
    public static DesignDraft Build(string contentFolder, IEnumerable<IExpansion>? expansions = null)
    {
        var design = new DesignDraft(contentFolder);
        design.ReadFolder(Path.Combine(contentFolder, "design"), design.mTables, design.ReadRows);
        design.ReadFolder(Path.Combine(contentFolder, "text"), design.mTexts, design.ReadTexts);
        design.ReadTranslations(Path.Combine(contentFolder, "text"));

        // Rows lost to a bad cell would only come back as a flood of dangling ids.
        if (design.mErrors.Count > 0)
            return design;
        foreach (var expansion in expansions ?? AllExpansions())
        {
            design.mExpansion = new RowOrigin(expansion.GetType().Name);
            expansion.Expand(design);
        }
        design.CheckRules();
        design.CheckTranslations();
        return design;
    }

    public ExcelTable<TRow> Table<TRow>()
        where TRow : class, new() => (ExcelTable<TRow>)mTables[ExcelTable.SheetNameOf<TRow>()];

    public IReadOnlyList<TRow> Rows<TRow>()
        where TRow : class, new() => Table<TRow>().DataList;

    /// <summary>Appends a row that an expansion made, after the rows of the sheet's files.</summary>
    public void Add<TRow>(TRow row)
        where TRow : class, new()
    {
        Table<TRow>().DataList.Add(row);
        mOrigins[row] = mExpansion;
    }

    public RowOrigin OriginOf(object row) => mOrigins[row];

    /// <summary>Fails the build because of a row.</summary>
    public void Reject(object row, string cause)
    {
        var table = mTables.Values.First(table => table.Rows.Contains(row));
        Fail(OriginOf(row), $"Sheet :{table.SheetName} Record index :{table.Rows.IndexOf(row)} {cause}");
    }

    /// <summary>Fails the build because of a file that an expansion read.</summary>
    public void RejectFile(string file, string cause) => Fail(new RowOrigin(file), cause);

    public void Save(Stream output) =>
        DesignPack.Write(output, mTables.Values, mTexts.Values.Select(text => text.Import()));

    private static IEnumerable<IExpansion> AllExpansions() =>
        from type in typeof(IExpansion).Assembly.GetTypes()
        where type.IsAssignableTo(typeof(IExpansion)) && !type.IsAbstract
        orderby type.Name
        select (IExpansion)Activator.CreateInstance(type)!;

    private void CheckRules()
    {
        var breaches =
            from table in mTables.Values
            from column in table.Columns
            from rule in column.Field.GetCustomAttributes<RuleAttribute>()
            from breach in rule.Check(this, table, column)
            select breach;
        foreach (var (row, cause) in breaches.Concat(mTables.Values.SelectMany(NonFiniteCells)))
            Reject(row, cause);
    }

    // Only an expansion's arithmetic can produce these.
    private static IEnumerable<(object, string)> NonFiniteCells(ExcelTable table) =>
        from column in table.Columns
        where column.Type == typeof(float)
        from object row in table.Rows
        where !float.IsFinite((float)column.Get(row))
        select (row, $"{column.Name} is not a finite number");

    private void Fail(RowOrigin origin, string cause) => mErrors.Add($"{origin}: error : {cause.Replace('\n', ' ')}");
}
