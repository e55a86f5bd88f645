namespace Tidewake.Scenarios;

/// <summary>Leaves a scenario so that its process can start again.</summary>
internal sealed class RestartRequest : Exception;
