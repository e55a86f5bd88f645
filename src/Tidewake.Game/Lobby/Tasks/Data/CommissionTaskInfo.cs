/*
 * Joins a commission from the server with its table row and defines the order in which the list
 * sorts. An accepted one brings its ships, finish time and ids in the message, while an offered
 * one has only its id. Both constructors set Id before ReadConditions, which looks the row up by
 * it.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>A commission: offered, or under way with the ships sent on it.</summary>
public class CommissionTaskInfo : IComparable<CommissionTaskInfo>
{
    public int Id;
    public bool IsAccept;
    public List<uint> Ships = [];
    public int Mutiple;

    /// <summary>Server UTC seconds.</summary>
    public int FinishTime;

    public int UuId;
    public int LimitShipLevel;
    public List<int> LimitShipNations = [];
    public List<int> LimitShipTypes = [];
    public CommissionTask? TaskData;

    public CommissionTaskInfo(commission_info_rsp.Types.task_info accepted)
    {
        (IsAccept, Id, Mutiple, FinishTime, UuId) = (
            true,
            (int)accepted.Id,
            (int)accepted.Multiple,
            (int)accepted.FinishTime,
            (int)accepted.Uuid
        );
        Ships = [.. accepted.Ships];
        ReadConditions();
    }

    public CommissionTaskInfo(uint offeredId)
    {
        Id = (int)offeredId;
        ReadConditions();
    }

    public string TitleStr => Loc.Text(TaskData?.Title, LOC_TYPE.l_task);

    /// <summary>
    /// Finishing at 1000, it gives 60 at server time 940 and 0 at 1050. An offered commission has
    /// FinishTime 0 and gives 0 too, so check IsAccept before reading 0 as finished.
    /// </summary>
    public int TaskLeftTime => Math.Max(0, FinishTime - (int)NetworkManager.sInstance.ServerUTCTime);

    /// <summary>Finer quality first, then the longer, then the larger id.</summary>
    public int CompareTo(CommissionTaskInfo? other)
    {
        if (other is null)
            return -1;
        // The operands are swapped to sort downwards: quality 3 against 2 compares 2 with 3, which
        // is negative, so 3 comes first. A commission without a row counts as quality 0.
        var byQuality = (other.TaskData?.Quality ?? 0).CompareTo(TaskData?.Quality ?? 0);
        if (byQuality != 0)
            return byQuality;
        var byTime = (other.TaskData?.CompletionTime ?? 0).CompareTo(TaskData?.CompletionTime ?? 0);
        return byTime != 0 ? byTime : other.Id.CompareTo(Id);
    }

    // A piece that is no number is passed over.
    private static List<int> Numbers(string joined) =>
        [
            .. joined
                .Split('|')
                .Select(piece =>
                    int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? (int?)n : null
                )
                .OfType<int>(),
        ];

    private void ReadConditions()
    {
        TaskData = CommissionTaskDataManager.sInstance.GetData(Id);
        // An id without a row keeps a level limit of 0 and empty lists.
        if (TaskData is null)
            return;
        LimitShipLevel = TaskData.ShipLevel;
        LimitShipNations = string.IsNullOrEmpty(TaskData.ShipNation) ? [] : Numbers(TaskData.ShipNation);
        LimitShipTypes = string.IsNullOrEmpty(TaskData.ShipType) ? [] : Numbers(TaskData.ShipType);
    }
}
