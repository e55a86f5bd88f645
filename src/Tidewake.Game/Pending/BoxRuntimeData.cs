namespace Tidewake.Game.Lobby;

public partial class BoxRuntimeData : RuntimeDataManager
{
    public Action<BoxExpInfo>? OnBoxExpInfoUpdateListener;

    public BoxExpInfo? CurrBoxExpInfo => null;
}
