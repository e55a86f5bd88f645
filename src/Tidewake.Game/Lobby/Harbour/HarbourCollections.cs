namespace Tidewake.Game.Lobby;

/// <summary>
/// While the harbour is up, a spell in which the player only looks collects the whole heap once it has grown enough
/// since the harbour's load: its pages come and go for minutes, and what they let go of would otherwise stay in
/// memory until the next battle's load. A battle's load ends it, whose frames must hold no full collection.
/// </summary>
public static class HarbourCollections
{
    private static bool sEndsOnLeaving;

    [Scene(GlobalDefine.INDOOR_SCENE_NAME)]
    private static void Begin()
    {
        QuietCollection.CollectsAllWhenSettled = true;
        if (sEndsOnLeaving)
            return;
        LoadingScreen.OnStartLoading += () => QuietCollection.CollectsAllWhenSettled = false;
        sEndsOnLeaving = true;
    }
}
