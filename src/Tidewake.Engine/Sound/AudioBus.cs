namespace Tidewake.Engine.Sound;

/// <summary>One volume and one mute switch for many sounds.</summary>
public sealed class AudioBus(string name)
{
    public string Name => name;
    public float Volume { get; set; } = 1;
    public bool IsMuted { get; set; }

    internal float Gain => IsMuted ? 0 : Volume;
}
