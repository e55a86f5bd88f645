namespace Tidewake.Game.Battle;

/// <summary>How far the running stage has come with each of its star conditions.</summary>
public class StageStarUpdate
{
    public StageStarStatus[] StarStatus = [];

    public StageStarUpdate InitFromProto(raid_star_update update)
    {
        StarStatus = [.. update.StarStatus.Select(status => new StageStarStatus().InitFromProto(status))];
        return this;
    }
}
