namespace Tidewake.Engine.Motion;

/// <param name="Path">From the playing object to the animated one.</param>
/// <param name="Find">Picks what is animated on that object.</param>
/// <param name="Pose">Takes what was found, the clip's time, and the clip's weight in a cross-fade.</param>
internal sealed record ClipTrack(string Path, Func<Transform, object?> Find, Action<object, float, float> Pose);
