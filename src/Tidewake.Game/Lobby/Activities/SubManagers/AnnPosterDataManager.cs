/*
 * Finds a poster by id in the last set given, passing over those not marked to show; null before
 * the first set.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The posters of the event-mode announcement pages.</summary>
public class AnnPosterDataManager : IAnnounceDataInitializer<AnnPosterDataManager>
{
    private List<ActivityPosterData>? mPosters;

    public override void Initialize(ActivityConfigData data) => mPosters = data.PosterDatas;

    public ActivityPosterData? GetPosterData(int PostId) =>
        mPosters?.Find(poster => (int)poster.PostId == PostId && poster.IsShow);
}
