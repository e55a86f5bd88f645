namespace Tidewake.Game.Battle;

/// <summary>The progress of one star condition; <see cref="Index"/> counts from 1.</summary>
public class StageStarStatus
{
    public int Index;
    public int CurrVal;
    public int NeedVal;
    public bool Success;

    public StageStarStatus InitFromProto(raid_star_status status)
    {
        (Index, CurrVal, NeedVal, Success) = (
            (int)status.Index,
            (int)status.CurVal,
            (int)status.NeedVal,
            status.Success
        );
        return this;
    }
}
