/*
 * Keeps one combined delegate per key and calls its listeners directly, in the order they were
 * added, before dispatchEvent returns. A listener that throws stops those after it.
 */
namespace Tidewake.Game.Core;

public record Notification(Component? sender, string name, object? data = null);

public delegate void OnNotificationDelegate(Notification? notification);

/// <summary>An event bus keyed by text.</summary>
public class NotificationCenter
{
    private readonly Dictionary<string, OnNotificationDelegate?> eventListerners = [];

    /// <summary>
    /// A listener added twice runs twice, and one removal takes off only one of them.
    /// </summary>
    public void addEventListener(string type, OnNotificationDelegate listener) =>
        eventListerners[type] = eventListerners.GetValueOrDefault(type) + listener;

    public void removeEventListener(string type, OnNotificationDelegate listener)
    {
        // Reading an unknown key would throw, so such a removal is ignored.
        if (hasEventListener(type))
            eventListerners[type] -= listener;
    }

    public void removeEventListener(string type) => eventListerners.Remove(type);

    public void dispatchEvent(string type, Notification? notification = null) =>
        eventListerners.GetValueOrDefault(type)?.Invoke(notification);

    /// <summary>Stays true after the listeners were removed one by one.</summary>
    public bool hasEventListener(string type) => eventListerners.ContainsKey(type);
}
