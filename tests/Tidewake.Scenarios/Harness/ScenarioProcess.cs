/*
 * Plays one scenario on a data folder and turns its outcome into the exit code that ScenarioRunner
 * acts on: 0 for a pass, RestartCode to be started again on the same folder, 1 for any other
 * exception.
 */
using System.Reflection;

namespace Tidewake.Scenarios;

/// <summary>The process in which one scenario plays.</summary>
internal static class ScenarioProcess
{
    public static int Play(Scenario scenario, string folder, RunOptions options)
    {
        var code = PlayIn(scenario, folder, options);
        ProcessorTime.Tell(folder);
        return code;
    }

    private static int PlayIn(Scenario scenario, string folder, RunOptions options)
    {
        using var player = new Player(scenario, folder, options);
        try
        {
            // Unwrapped, a RestartRequest reaches its own catch; inside a
            // TargetInvocationException it would count as a failure.
            scenario.Method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [player], null);
            player.Finish();
            return 0;
        }
        catch (RestartRequest)
        {
            return ScenarioRunner.RestartCode;
        }
        catch (Exception exception)
        {
            player.Report(exception);
            return 1;
        }
    }
}
