namespace Tidewake.Game.Account;

/// <summary>A counter, flag or end time that the server keeps for the role.</summary>
public class RoleFuncd
{
    public uint FunId;
    public uint Value;

    /// <summary>The day that the value belongs to, as the number yyyymmdd.</summary>
    public uint Time;

    public RoleFuncd(client_role_funcd record) => CopyFrom(record);

    public bool IsYesterDayRecord => Time < PlayerDataManager.sInstance.LocalServerUTCDate;

    public void CopyFrom(client_role_funcd record) => (FunId, Value, Time) = (record.FunId, record.Value, record.Time);
}
