namespace Tidewake.Server.Activities;

/// <summary>A player's records in the activities, by kind and id, and when each became active for them.</summary>
[Stored("activity progress")]
public sealed class ActivityProgress
{
    public Dictionary<string, active_user_info> Records = [];
    public Dictionary<string, uint> ActivatedAt = [];

    /// <summary>By personal challenge: the battles counted for each grid of nation × 100 + class.</summary>
    public Dictionary<uint, Dictionary<uint, uint>> ChallengeCounts = [];

    /// <summary>By personal challenge: the point levels whose rewards were taken.</summary>
    public Dictionary<uint, List<uint>> ChallengeClaims = [];

    /// <summary>By damage race: each admitted ship's battles and damage.</summary>
    public Dictionary<uint, List<damage_race_single>> Races = [];

    /// <summary>The damage races that have paid this account by its place.</summary>
    public List<uint> RankedRaces = [];

    public static string KeyOf(uint activityType, uint activityId) => $"{activityType}:{activityId}";

    public active_user_info? Find(uint activityType, uint activityId) =>
        Records.GetValueOrDefault(KeyOf(activityType, activityId));

    public active_user_info Get(uint activityType, uint activityId) =>
        Find(activityType, activityId)
        ?? (Records[KeyOf(activityType, activityId)] = new() { ActiveId = activityId, ActiveType = activityType });
}
