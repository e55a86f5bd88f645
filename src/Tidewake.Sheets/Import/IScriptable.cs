namespace Tidewake.Sheets;

/// <summary>An asset that is built from sheets.</summary>
public interface IScriptable
{
    /// <summary>The importer classes that the asset needs.</summary>
    Type[] GetExcelMetaList();

    /// <summary>Fills the asset from one importer per listed class, in the same order, and returns it.</summary>
    IScriptable SerializeData(ExcelMeta[] metaList);
}
