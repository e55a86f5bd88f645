namespace Tidewake.Sheets;

/// <summary>
/// Writes the rows and texts of large, regular tables from a compact roster, which is a sheet like any other. The
/// build runs every such class of this assembly, in order of name, after reading the files and before checking.
/// </summary>
public interface IExpansion
{
    void Expand(DesignDraft design);
}
