namespace Tidewake.Server.Players;

/// <summary>Which kinds of personalised recommendation a player allows. All are on until the player says otherwise.</summary>
[Stored("recommend_labels")]
public sealed class RecommendLabels
{
    public uint Identity = 1;
    public uint SocialInteraction = 1;
    public uint ConsumeTrend = 1;
    public uint IngameActivity = 1;
}
