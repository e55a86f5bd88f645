using Google.Protobuf.Collections;

namespace Tidewake.Protocol;

/// <summary>Gives a message's repeated fields the searches that a list has.</summary>
public static class ProtoExtension
{
    /// <summary>A list of the same elements that outlives changes to the field.</summary>
    public static List<T> ToList<T>(this RepeatedField<T> field) => new(field);

    /// <summary>The first match, or null (0 for numbers) when there is none.</summary>
    public static T? Find<T>(this RepeatedField<T> field, Predicate<T> match)
    {
        for (var i = 0; i < field.Count; i++)
        {
            if (match(field[i]))
                return field[i];
        }
        return default;
    }

    /// <summary>Elements that the action appends are not visited.</summary>
    public static void ForEach<T>(this RepeatedField<T> field, Action<T> action)
    {
        for (int i = 0, count = field.Count; i < count; i++)
            action(field[i]);
    }

    public static bool TrueForAll<T>(this RepeatedField<T> field, Predicate<T> match)
    {
        for (int i = 0, count = field.Count; i < count; i++)
        {
            if (!match(field[i]))
                return false;
        }
        return true;
    }

    public static bool Exists<T>(this RepeatedField<T> field, Predicate<T> match)
    {
        for (int i = 0, count = field.Count; i < count; i++)
        {
            if (match(field[i]))
                return true;
        }
        return false;
    }
}
