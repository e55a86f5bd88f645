/*
 * Gathers an object's components of type T into a list taken from a stack of spares, calls each,
 * then gives the list back. A nested Notify rents another list, so it can't disturb the one still
 * being walked.
 */
namespace Tidewake.Engine;

/// <summary>Calls an object's components of one kind without allocating. A call may lead to further ones.</summary>
internal static class Listeners<T>
    where T : class
{
    private static readonly Stack<List<T>> sSpareLists = [];

    public static void Notify<TArgument>(SceneObject owner, TArgument argument, Action<T, TArgument> call)
    {
        var listeners = Rent(owner);
        foreach (var listener in listeners)
        {
            try
            {
                call(listener, argument);
            }
            catch (Exception exception)
            {
                // One failing listener neither stops the rest nor keeps the list from being
                // returned.
                Log.Exception(exception);
            }
        }
        Return(listeners);
    }

    public static List<T> Rent(SceneObject owner)
    {
        var listeners = sSpareLists.TryPop(out var spare) ? spare : [];
        owner.GetComponents(listeners);
        return listeners;
    }

    public static void Return(List<T> listeners)
    {
        listeners.Clear();
        sSpareLists.Push(listeners);
    }
}
