namespace Tidewake.Engine.Sound;

/// <summary>Where positioned sounds are heard from: the listener enabled last or, without any, the main camera.</summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> sEnabled = [];

    internal static Transform? Ears => sEnabled.Count > 0 ? sEnabled[^1].Transform : Camera.Main?.Transform;

    protected override void OnEnable() => sEnabled.Add(this);

    protected override void OnDisable() => sEnabled.Remove(this);
}
