namespace Tidewake.Game.Platform;

/// <summary>The share box's buttons for single channels. None is offered here: the system share sheet serves them all.</summary>
public class UIShareBoxBase : Component
{
    public Action<bool>? onShareCompletedListener;

    public void OpenShare(int channel) { }

    public void OnShareQQ() { }

    public void OnShareWX() { }

    public void OnShareWXFriend() { }

    public void OnShareWeiBo() { }
}
