/*
 * Protobuf reflection finds each repeated field of the data, so a new list is covered without a
 * change here, provided its messages have a base_info field. All yields the live records lazily,
 * RemoveWhere edits the given data in place, and Where runs it on a clone.
 */
using System.Collections;
using Google.Protobuf;
using Google.Protobuf.Reflection;

namespace Tidewake.Server.Activities;

/// <summary>Walks the records of an <c>active_config_data</c> through their headers, whatever their kind.</summary>
public static class CalendarRecords
{
    private static readonly FieldDescriptor[] sLists =
    [
        .. active_config_data.Descriptor.Fields.InFieldNumberOrder().Where(field => field.IsRepeated),
    ];

    public static IEnumerable<(IMessage Record, active_config_base Header)> All(active_config_data data) =>
        from field in sLists
        from IMessage record in (IList)field.Accessor.GetValue(data)
        select (record, HeaderOf(record));

    public static void RemoveWhere(active_config_data data, Func<active_config_base, bool> predicate)
    {
        foreach (var field in sLists)
        {
            var list = (IList)field.Accessor.GetValue(data);
            // Backwards, because a removal shifts later records down: going up, removing index 0
            // would skip the record that moves into it.
            for (var i = list.Count - 1; i >= 0; i--)
                if (predicate(HeaderOf((IMessage)list[i]!)))
                    list.RemoveAt(i);
        }
    }

    /// <summary>A copy that holds only the records whose header passes.</summary>
    public static active_config_data Where(active_config_data data, Func<active_config_base, bool> predicate)
    {
        var copy = data.Clone();
        RemoveWhere(copy, header => !predicate(header));
        return copy;
    }

    /// <summary>
    /// A message type without a base_info field throws here, as the lookup gives null.
    /// </summary>
    public static active_config_base HeaderOf(IMessage record) =>
        (active_config_base)record.Descriptor.FindFieldByName("base_info").Accessor.GetValue(record);
}
