namespace Tidewake.Game.Platform.ZentrixSdk;

/// <summary>Hides an object until a script finds that its app channel and its conditions apply.</summary>
public class EnableForVelmoraChannel : Component
{
    public AppChannel[] Channels = [AppChannel.velmora];
    public EnableForVelmoraCondition[]? Conditions;
    public SceneObject? Root;

    public bool IsChannelSupport(string? channel) => Channels.Any(own => own.ToString() == channel);

    public bool IsEnable() => Conditions?.All(condition => condition.IsEnable()) ?? true;

    protected override void Awake()
    {
        Root ??= SceneObject;
        Root.SetActive(false);
    }
}
