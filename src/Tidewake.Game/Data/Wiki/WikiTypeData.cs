/*
 * Gathers the pages of one wiki type, beginning with the page that gives it its id and name, and
 * finds them by sub-type id.
 */
namespace Tidewake.Game.Data;

/// <summary>A chapter of the wiki, named by its first page.</summary>
public class WikiTypeData(WikiCellData firstPage)
{
    public int TypeId { get; } = firstPage.TypeId;
    public string TypeNameLOCID { get; } = firstPage.TypeNameLOC_ID;
    public List<WikiCellData> SubTypeList { get; } = [firstPage];

    public WikiCellData? GetSubTypeData(int subTypeId) => SubTypeList.Find(page => page.SubTypeId == subTypeId);

    public void AddSubType(WikiCellData page)
    {
        // WikiCellData defines no equality, so this turns away the same object only, not another
        // page with equal ids.
        if (!SubTypeList.Contains(page))
            SubTypeList.Add(page);
    }
}
