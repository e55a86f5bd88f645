using System.Diagnostics;
using System.Reflection;

namespace Tidewake.Engine.Core;

/// <summary>
/// Notes what happens in each frame (a texture or a program made, an object copied, a sound made, a message handled)
/// when the environment variable <c>TIDEWAKE_FRAME_LOG</c> names a file for whoever plays the frames to write the
/// log into; with <c>TIDEWAKE_FRAME_LOG_STEPS</c> at 1 it also times each hook, system, routine, delayed call,
/// message and canvas step, which slows every frame. Off, every site is one test of a read-only field that the
/// compiler folds away. Notes may come from any thread.
/// </summary>
public static class FrameLog
{
    public static readonly string? FilePath = Environment.GetEnvironmentVariable("TIDEWAKE_FRAME_LOG")
        is { Length: > 0 } path
        ? path
        : null;

    public static readonly bool IsOn = FilePath is not null;

    public static readonly bool TimesSteps =
        IsOn && Environment.GetEnvironmentVariable("TIDEWAKE_FRAME_LOG_STEPS") == "1";

    private static readonly Lock sLock = new();
    private static readonly Dictionary<string, int> sNotes = [];
    private static readonly Dictionary<(object Subject, string Step), (long Ticks, int Calls)> sSteps = [];

    /// <summary>Notes one happening of a kind; the same in one frame are counted together.</summary>
    public static void Note(string what)
    {
        if (!IsOn)
            return;
        lock (sLock)
            sNotes[what] = sNotes.GetValueOrDefault(what) + 1;
    }

    /// <summary>Charges a step with processor ticks that it spent itself; called by the allocation probe's sites.</summary>
    internal static void Spent(object subject, string step, long ticks)
    {
        lock (sLock)
        {
            var (spent, calls) = sSteps.GetValueOrDefault((subject, step));
            sSteps[(subject, step)] = (spent + ticks, calls + 1);
        }
    }

    /// <summary>What was noted since the last call, and the steps that took at least that long, the longest first.</summary>
    public static (string Notes, string Steps) TakeFrame(double stepMilliseconds)
    {
        lock (sLock)
        {
            var notes = string.Join(
                "; ",
                sNotes.OrderBy(note => note.Key).Select(note => note.Value > 1 ? $"{note.Key} x{note.Value}" : note.Key)
            );
            var steps = string.Join(
                "; ",
                sSteps
                    .Select(step =>
                        (step.Key, Milliseconds: step.Value.Ticks * 1e3 / Stopwatch.Frequency, step.Value.Calls)
                    )
                    .Where(step => step.Milliseconds >= stepMilliseconds)
                    .OrderByDescending(step => step.Milliseconds)
                    .Select(step =>
                        $"{NameOf(step.Key.Subject)} {step.Key.Step} {step.Milliseconds:0.00} ms"
                        + (step.Calls > 1 ? $" x{step.Calls}" : "")
                    )
            );
            sNotes.Clear();
            sSteps.Clear();
            return (notes, steps);
        }
    }

    private static string NameOf(object subject) =>
        subject switch
        {
            Type type => type.Name,
            MethodInfo method => $"{method.DeclaringType?.Name}.{method.Name}",
            _ => subject.ToString() ?? "",
        };
}
