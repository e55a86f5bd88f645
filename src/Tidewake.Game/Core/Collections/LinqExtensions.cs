/*
 * Adds helpers that run callbacks over sequences, join values or sequences before or after a
 * source, filter and convert untyped ones, and fill, extend and sort lists. The Prepend and Append
 * families all end in Join, which takes a condition and a sequence for each half and decides on a
 * half only when enumeration reaches it. ForEach is the exception to lazy running: it walks the
 * source at once, and the AddRange and Sort helpers rely on that to finish their work before they
 * return.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tidewake.Game.Core;

/// <summary>
/// What the runtime's own sequence operations lack. Those that give a sequence are lazy: conditions, factories and
/// callbacks run while it is enumerated, and again each time.
/// </summary>
public static class LinqExtensions
{
    /// <summary>Shows each element to a callback just before it is handed out.</summary>
    public static IEnumerable<T> Examine<T>(this IEnumerable<T> source, Action<T> action)
    {
        // A consumer that stops early, as First does, leaves the later elements unseen by the
        // callback.
        foreach (var item in source)
        {
            action(item);
            yield return item;
        }
    }

    public static IEnumerable<T> ForEach<T>(this IEnumerable<T> source, Action<T> action) =>
        source.ForEach((item, _) => action(item));

    /// <summary>
    /// Runs at once and returns the source itself, not a copy. Enumerating the result enumerates
    /// the source again, which repeats any work a lazy source does.
    /// </summary>
    public static IEnumerable<T> ForEach<T>(this IEnumerable<T> source, Action<T, int> action)
    {
        var index = 0;
        foreach (var item in source)
            action(item, index++);
        return source;
    }

    /// <summary>
    /// Null elements reach the converter too, so it must accept them.
    /// </summary>
    public static IEnumerable<T> Convert<T>(this IEnumerable source, Func<object?, T> converter)
    {
        foreach (var item in source)
            yield return converter(item);
    }

    public static IEnumerable<T> Prepend<T>(this IEnumerable<T> source, Func<T> prepend) =>
        source.PrependIf(true, prepend);

    public static IEnumerable<T> Prepend<T>(this IEnumerable<T> source, IEnumerable<T> prepend) =>
        source.PrependIf(true, prepend);

    /// <summary>
    /// The flag is fixed when the call is made, but the factory still waits for enumeration and
    /// does not run at all if the flag is false.
    /// </summary>
    public static IEnumerable<T> PrependIf<T>(this IEnumerable<T> source, bool condition, Func<T> prepend) =>
        Join(() => condition, Once(prepend), Always, source);

    public static IEnumerable<T> PrependIf<T>(this IEnumerable<T> source, bool condition, T prepend) =>
        Join(() => condition, Enumerable.Repeat(prepend, 1), Always, source);

    public static IEnumerable<T> PrependIf<T>(this IEnumerable<T> source, bool condition, IEnumerable<T> prepend) =>
        Join(() => condition, prepend, Always, source);

    /// <summary>
    /// The condition is asked anew at the start of each enumeration, before the source is touched,
    /// so one stored result can differ between runs.
    /// </summary>
    public static IEnumerable<T> PrependIf<T>(this IEnumerable<T> source, Func<bool> condition, Func<T> prepend) =>
        Join(condition, Once(prepend), Always, source);

    public static IEnumerable<T> PrependIf<T>(this IEnumerable<T> source, Func<bool> condition, T prepend) =>
        Join(condition, Enumerable.Repeat(prepend, 1), Always, source);

    public static IEnumerable<T> PrependIf<T>(
        this IEnumerable<T> source,
        Func<bool> condition,
        IEnumerable<T> prepend
    ) => Join(condition, prepend, Always, source);

    /// <summary>
    /// The condition receives the source itself. If it looks inside, to test for emptiness for
    /// example, the source is enumerated for the test and again by Join, so it must be repeatable.
    /// </summary>
    public static IEnumerable<T> PrependIf<T>(
        this IEnumerable<T> source,
        Func<IEnumerable<T>, bool> condition,
        Func<T> prepend
    ) => Join(() => condition(source), Once(prepend), Always, source);

    public static IEnumerable<T> PrependIf<T>(
        this IEnumerable<T> source,
        Func<IEnumerable<T>, bool> condition,
        T prepend
    ) => Join(() => condition(source), Enumerable.Repeat(prepend, 1), Always, source);

    public static IEnumerable<T> PrependIf<T>(
        this IEnumerable<T> source,
        Func<IEnumerable<T>, bool> condition,
        IEnumerable<T> prepend
    ) => Join(() => condition(source), prepend, Always, source);

    public static IEnumerable<T> AppendWith<T>(this IEnumerable<T> source, Func<T> append) =>
        source.AppendIf(true, append);

    public static IEnumerable<T> AppendWith<T>(this IEnumerable<T> source, T append) => source.AppendIf(true, append);

    public static IEnumerable<T> AppendWith<T>(this IEnumerable<T> source, IEnumerable<T> append) =>
        source.AppendIf(true, append);

    public static IEnumerable<T> AppendIf<T>(this IEnumerable<T> source, bool condition, Func<T> append) =>
        Join(Always, source, () => condition, Once(append));

    public static IEnumerable<T> AppendIf<T>(this IEnumerable<T> source, bool condition, T append) =>
        Join(Always, source, () => condition, Enumerable.Repeat(append, 1));

    public static IEnumerable<T> AppendIf<T>(this IEnumerable<T> source, bool condition, IEnumerable<T> append) =>
        Join(Always, source, () => condition, append);

    /// <summary>
    /// The condition is asked after the last source element has been consumed, so it can depend on
    /// what the consumer did with them. It is not asked if the consumer stops earlier.
    /// </summary>
    public static IEnumerable<T> AppendIf<T>(this IEnumerable<T> source, Func<bool> condition, Func<T> append) =>
        Join(Always, source, condition, Once(append));

    public static IEnumerable<T> AppendIf<T>(this IEnumerable<T> source, Func<bool> condition, T append) =>
        Join(Always, source, condition, Enumerable.Repeat(append, 1));

    public static IEnumerable<T> AppendIf<T>(this IEnumerable<T> source, Func<bool> condition, IEnumerable<T> append) =>
        Join(Always, source, condition, append);

    /// <summary>
    /// Keeps the elements whose run-time type fits T. Null matches no type and is dropped: with T
    /// as string, the elements "a", null and 5 give only "a".
    /// </summary>
    public static IEnumerable<T> FilterCast<T>(this IEnumerable source)
    {
        foreach (var item in source)
        {
            if (item is T match)
                yield return match;
        }
    }

    /// <summary>
    /// Items already in the set are passed over, since Add merely returns false for them.
    /// </summary>
    public static void AddRange<T>(this HashSet<T> hashSet, IEnumerable<T> range) =>
        range.ForEach(item => hashSet.Add(item));

    /// <summary>
    /// A null list fails the property pattern just as a Count of 0 does, so both give true. The
    /// attribute lets the compiler treat the list as non-null after a false result.
    /// </summary>
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IList<T>? list) => list is not { Count: > 0 };

    /// <summary>Sets every place of a list to one item.</summary>
    public static void Populate<T>(this IList<T> list, T item)
    {
        // The list does not grow: an empty one stays empty. With a reference type, all places
        // share one instance.
        for (int i = 0, count = list.Count; i < count; i++)
            list[i] = item;
    }

    public static void AddRange<T>(this IList<T> list, IEnumerable<T> collection)
    {
        // On a List this binds to its own AddRange, because instance methods win over extensions.
        // Called through the interface type, it would enter this method again without end.
        if (list is List<T> growable)
            growable.AddRange(collection);
        else
            collection.ForEach(list.Add);
    }

    /// <summary>Sorts in place. Equal elements may change their order.</summary>
    public static void Sort<T>(this IList<T> list, Comparison<T> comparison)
    {
        // A List is sorted directly. Another kind, such as an array, is copied, sorted and written
        // back by index: 3, 1, 2 becomes 1, 2, 3 in the copy, which then fills places 0 to 2. A
        // comparison that throws leaves such a list as it was, since writing back comes last.
        var sorted = list as List<T> ?? [.. list];
        sorted.Sort(comparison);
        if (!ReferenceEquals(sorted, list))
            sorted.ForEach((item, index) => list[index] = item);
    }

    public static void Sort<T>(this IList<T> list) => list.Sort(Comparer<T>.Default.Compare);

    private static bool Always() => true;

    /// <summary>
    /// Delays the factory until its element is asked for. Calling it in the argument list instead
    /// would run it even when the condition is false.
    /// </summary>
    private static IEnumerable<T> Once<T>(Func<T> factory)
    {
        yield return factory();
    }

    private static IEnumerable<T> Join<T>(
        Func<bool> hasFirst,
        IEnumerable<T> first,
        Func<bool> hasSecond,
        IEnumerable<T> second
    )
    {
        foreach (var item in hasFirst() ? first : [])
            yield return item;
        foreach (var item in hasSecond() ? second : [])
            yield return item;
    }
}
