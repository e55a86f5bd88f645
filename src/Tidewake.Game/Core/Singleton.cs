namespace Tidewake.Game.Core;

/// <summary>A plain object of which there is one, made at first use.</summary>
[NoPatch]
public abstract class Singleton<T>
    where T : class, new()
{
    private static T? _instance;

    public static T sInstance => _instance ??= new T();
}
