using System.Reflection;

namespace Tidewake.Engine.Core;

/// <summary>A scene on its way in. A routine can yield it.</summary>
public sealed class SceneLoad(string name, bool isAdditive) : Wait
{
    /// <summary>Where <see cref="Progress"/> rests while the scene is ready but may not yet take over.</summary>
    public const float ReadyProgress = 0.9f;

    public string Name => name;
    public bool IsAdditive => isAdditive;

    /// <summary>The share of the scene's builders that have run, up to <see cref="ReadyProgress"/>; 1 once it took over.</summary>
    public float Progress { get; internal set; }

    public bool AllowActivation { get; set; } = true;
    public override bool IsDone => Progress >= 1;

    /// <summary>Found on the first frame of the load, so that every builder registered by then takes part.</summary>
    internal MethodInfo[]? Builders { get; set; }
    internal int BuildersRun { get; set; }

    /// <summary>The roots that the builders made so far, asleep until the scene takes over.</summary>
    internal List<SceneObject> Made { get; } = [];
}
