/*
 * Ends a scenario by exception; its message says what went wrong.
 */
namespace Tidewake.Scenarios;

internal sealed class ScenarioFailure(string message) : Exception(message);
