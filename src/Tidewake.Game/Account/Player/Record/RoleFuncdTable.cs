namespace Tidewake.Game.Account;

/// <summary>The role's counters by key. Each kind of counter has its own range of keys.</summary>
public class RoleFuncdTable
{
    public readonly Dictionary<uint, RoleFuncd> Records = [];

    public RoleFuncdTable(client_role_funcd_table table) => CopyFrom(table);

    /// <summary>Merges in place, since screens keep the records.</summary>
    public void CopyFrom(client_role_funcd_table table)
    {
        foreach (var record in table.Records)
        {
            if (Records.TryGetValue(record.FunId, out var known))
                known.CopyFrom(record);
            else
                Records.Add(record.FunId, new RoleFuncd(record));
        }
    }

    public RoleFuncd? GetRoleFuncd(uint funId) => Records.GetValueOrDefault(funId);

    public RoleFuncd? GetVIPRoleFuncd(int id) => Find(FUNCD_BEGIN_ID.FuncdClientBegin, id);

    public RoleFuncd? GetCofferFuncd(int id) => Find(FUNCD_BEGIN_ID.FuncdClientBegin, id);

    public RoleFuncd? GetSingleFuncd(int id) => Find(FUNCD_BEGIN_ID.FuncdSingleFuncd, id);

    public RoleFuncd? GetItemRoleFuncd(int itemId) => Find(FUNCD_BEGIN_ID.FuncdItemBegin, itemId);

    private RoleFuncd? Find(FUNCD_BEGIN_ID range, int id) => GetRoleFuncd((uint)((int)range + id));
}
