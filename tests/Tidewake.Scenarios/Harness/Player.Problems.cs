/*
 * Gathers what goes wrong while a scenario plays and turns it into a failure. Once
 * WatchForProblems has subscribed, error log lines and missing assets reach AddProblem, as do the
 * faults that InspectScreen finds on shown labels and widget fields. AddProblem drops expected
 * texts and queues the rest in mProblems, or in mTolerated while Tolerating runs its action.
 * ThrowOnProblems fails the scenario if mProblems holds anything.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tidewake.Scenarios;

public sealed partial class Player
{
    private static readonly Dictionary<Type, FieldInfo[]> sWidgetFields = [];

    private readonly ConcurrentQueue<string> mProblems = [];
    private readonly ConcurrentBag<string> mExpectedErrors = [];
    /// <summary>
    /// Null except during Tolerating; while set, it takes new problems in place of mProblems.
    /// </summary>
    private ConcurrentQueue<string>? mTolerated;

    /// <summary>Every line logged so far.</summary>
    public ConcurrentQueue<LogEntry> Logged { get; } = [];

    // The last lines with their times, for the report of a failure when the whole log is not printed.
    private const int ReportedLines = 40;
    private readonly ConcurrentQueue<string> mLatestLines = [];

    /// <summary>From now on, errors that hold this text do not fail the scenario.</summary>
    public void Expect(string errorText) => mExpectedErrors.Add(errorText);

    /// <summary>Does something that may well log errors, and gives those in place of failing.</summary>
    public List<string> Tolerating(Action act)
    {
        mTolerated = [];
        act();
        (var errors, mTolerated) = (mTolerated.ToList(), null);
        return errors;
    }

    /// <summary>
    /// Reflection runs once per type, then the cache answers. A field declared nullable is left
    /// out, because null is a permitted value there.
    /// </summary>
    private static FieldInfo[] WidgetFields(Type type)
    {
        if (sWidgetFields.TryGetValue(type, out var known))
            return known;
        var nullability = new NullabilityInfoContext();
        return sWidgetFields[type] = [
            .. FieldsOf(type)
                .Where(field =>
                    (field.IsPublic || field.IsDefined(typeof(CopiedAttribute)))
                    && (
                        field.FieldType == typeof(SceneObject)
                        || (
                            field.FieldType.IsAssignableTo(typeof(Component))
                            && field.FieldType.Namespace == typeof(Text).Namespace
                        )
                    )
                    && nullability.Create(field).ReadState == NullabilityState.NotNull
                ),
        ];
    }

    private void WatchForProblems()
    {
        Log.Written += entry =>
        {
            Logged.Enqueue(entry);
            var line = $"{Time.UnscaledNow, 7:F2} {entry}";
            if (mOptions.PrintsLog)
                Console.WriteLine(line);
            mLatestLines.Enqueue(line);
            // Drops the oldest lines: a 41st line pushes out the first, so 40 stay.
            while (mLatestLines.Count > ReportedLines)
                mLatestLines.TryDequeue(out _);
            if (entry.Level == LogLevel.Error)
                AddProblem(entry.ToString());
        };
        MissingAssets.Reported += path => AddProblem($"Missing asset: {path}");
    }

    private void AddProblem(string problem)
    {
        // Matching is case-sensitive and happens on arrival, so Expect must come before the error;
        // it does not remove problems already queued.
        if (!mExpectedErrors.Any(problem.Contains))
            (mTolerated ?? mProblems).Enqueue(problem);
    }

    private void InspectScreen()
    {
        foreach (var label in ShownLabels().Where(label => label.Value.Contains("LOC_")))
            AddProblem($"Unresolved text key: \"{label.Value}\" at {label.Transform.Path}");
        // Only components on a RectTransform are checked, whether or not they are shown.
        foreach (var component in GameComponents().Where(component => component.Transform is RectTransform))
        {
            foreach (var field in WidgetFields(component.GetType()).Where(field => field.GetValue(component) is null))
                AddProblem($"Widget field left unbound: {component.GetType().Name}.{field.Name}");
        }
    }

    private void ThrowOnProblems()
    {
        // The queue is not emptied, so later calls throw again. Repeats of one problem count once
        // towards the 20 reported.
        if (!mProblems.IsEmpty)
            throw new ScenarioFailure(string.Join('\n', mProblems.Distinct().Take(20)));
    }
}
