namespace Tidewake.Game.Data;

/// <summary>A part of a proposed role name.</summary>
public class NameData(name_list_raw row)
{
    public int Id = row.id;
    public int Type = row.Type;
    public string Ename = row.Ename;
    public string Name = row.name;
}
