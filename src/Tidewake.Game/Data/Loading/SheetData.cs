namespace Tidewake.Game.Data;

/// <summary>A design-data asset that is made from the rows of the listed sheets when it is first asked for.</summary>
public abstract class SheetData(params Type[] importers) : ScriptableData, IScriptable
{
    protected ExcelMeta[] Importers { get; private set; } = [];

    public Type[] GetExcelMetaList() => importers;

    public IScriptable SerializeData(ExcelMeta[] metaList)
    {
        Importers = metaList;
        Import();
        Importers = [];
        return this;
    }

    /// <summary>Fills the asset's tables from <see cref="Rows{TRow}"/>.</summary>
    protected abstract void Import();

    /// <summary>The rows of one of the listed sheets, in sheet order. They are shared, so leave them as they are.</summary>
    protected List<TRow> Rows<TRow>()
        where TRow : class, new() => Importers.OfType<ExcelTable<TRow>>().Single().DataList;
}
