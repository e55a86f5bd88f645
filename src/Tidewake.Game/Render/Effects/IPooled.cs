namespace Tidewake.Game.Render;

/// <summary>A component that hears when its instance leaves and enters a <see cref="SpawnPool"/>.</summary>
public interface IPooled
{
    void OnSpawned(SpawnPool pool) { }

    void OnDespawned(SpawnPool pool) { }
}
