namespace Tidewake.Game.Platform;

/// <summary>Registers for push messages. They, and the fact of a token, go only to the log.</summary>
public class PushMessagingController : Component
{
    protected override void Start()
    {
        KeepAcrossScenes(SceneObject);
        PushService.RequestToken(OnTokenReceived);
        PushService.TokenReceived += OnTokenReceived;
        PushService.MessageReceived += OnMessageReceived;
    }

    protected override void OnDestroy()
    {
        PushService.TokenReceived -= OnTokenReceived;
        PushService.MessageReceived -= OnMessageReceived;
    }

    private void OnTokenReceived(string token) => Log.Info("_____Received a registration token.");

    private void OnMessageReceived(string sender) => Log.Info("_____Received a new message from: " + sender);
}
