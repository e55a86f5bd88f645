namespace Tidewake.Game.Data;

/// <summary>The condition of one star. The conditions of a stage share an id.</summary>
public class StageStarData(raid_star_raw row)
{
    public int Id = row.id;
    public int StarType = row.star_type;
    public int NeedAmount = row.need_amount;

    /// <summary>The computer-controlled ships that count.</summary>
    public List<int> NpcIds = [];
    public int Group = row.group;

    /// <summary>Whether it is judged only when the stage ends.</summary>
    public bool EndCheck = row.endcheck == 1;
    public string LocDescId = row.loc_id;

    public string Desc => GetDescFormat(NeedAmount.ToString());

    public string GetDescFormat(string amount) =>
        CellText.TryInteger(amount, out var number) && number == 0
            ? Loc.Text(LocDescId, LOC_TYPE.l_raid)
            : Loc.Format(LOC_TYPE.l_raid, LocDescId, amount);
}
