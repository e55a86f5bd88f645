namespace Tidewake.Engine.Core;

/// <summary>A scene on its way in. A routine can yield it.</summary>
public sealed class SceneLoad(string name, bool isAdditive) : Wait
{
    /// <summary>Where <see cref="Progress"/> rests while the scene is ready but may not yet take over.</summary>
    public const float ReadyProgress = 0.9f;

    public string Name => name;
    public bool IsAdditive => isAdditive;
    public float Progress { get; internal set; }
    public bool AllowActivation { get; set; } = true;
    public override bool IsDone => Progress >= 1;
}
