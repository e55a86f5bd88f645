namespace Tidewake.Game.Lobby;

/// <summary>The collection-token event. Asked before any set arrived, it answers as for an empty list.</summary>
public class ActivityCollectionTokenManager : IAnnounceDataInitializer<ActivityCollectionTokenManager>
{
    private List<ActivityCollectionToken>? mCollectionTokenList;

    public override void Initialize(ActivityConfigData data) => mCollectionTokenList = data.CollectionToken;

    public ActivityCollectionToken? GetCollectionToken() =>
        mCollectionTokenList?.Find(token => IsInTime(token.BaseConfig));
}
