namespace Tidewake.Game.Data;

/// <summary>The wiki page that other screens open by a number.</summary>
public class WikiJumpData(Wiki_Jump_raw row)
{
    public int PageId = row.page_id;
    public int TypeId = row.type_id;
    public int SubTypeId = row.sub_type_id;
}
