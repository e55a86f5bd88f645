namespace Tidewake.Game.Lobby;

/// <summary>How the announcement manager hands each configuration set to a per-kind sub-manager.</summary>
public interface IAnnInitialize
{
    void Initialize(ActivityConfigData data);

    void Release();
}
