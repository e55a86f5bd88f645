namespace Tidewake.Game.Platform.ZentrixSdk;

/// <summary>Marks an object as belonging to certain app channels.</summary>
public class EnableOnlyForVelmoraChannel : Component
{
    public AppChannel[] Channels = [AppChannel.velmora];

    public bool IsChannelSupport(string? channel) => Channels.Any(own => own.ToString() == channel);
}
