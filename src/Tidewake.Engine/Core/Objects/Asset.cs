namespace Tidewake.Engine.Core;

/// <summary>Data that the copies of an object share: a mesh, a material, a texture, a clip.</summary>
public abstract class Asset : EngineObject
{
    /// <summary>What <see cref="EngineObject.Instantiate{T}(T, Transform?, bool)"/> makes of this asset.</summary>
    protected internal virtual Asset Copy() => throw new NotSupportedException($"A {GetType().Name} cannot be copied.");

    protected virtual void OnDestroy() { }

    internal sealed override void DestroyNow()
    {
        OnDestroy();
        IsDestroyed = true;
    }
}
