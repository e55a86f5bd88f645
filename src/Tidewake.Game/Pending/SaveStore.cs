/*
 * Keyed save storage; callers should test Exists first, because Load throws for a missing key
 * instead of returning a default.
 */
namespace Tidewake.Game.Data;

public static partial class SaveStore
{
    public static bool Exists(string key) => false;

    public static void Delete(string key) { }

    public static void Save<T>(T value, string key) { }

    /// <summary>
    /// The key becomes the exception message, so the missing entry can be read from the error.
    /// </summary>
    public static T Load<T>(string key) => throw new FileNotFoundException(key);
}
