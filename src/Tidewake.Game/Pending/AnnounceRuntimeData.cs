namespace Tidewake.Game.Lobby;

public partial class AnnounceRuntimeData : RuntimeDataManager
{
    public Action? OnActivityConfigUpdate;
}
