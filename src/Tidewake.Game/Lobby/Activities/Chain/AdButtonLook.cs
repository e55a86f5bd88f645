namespace Tidewake.Game.Lobby;

/// <summary>The pictures of an advertisement's own button: one at rest, one while it is pressed.</summary>
public class AdButtonLook : Component, IControlLook
{
    public Sprite? Normal;
    public Sprite? Pressed;

    public void Show(ControlState state)
    {
        if (GetComponent<Image>() is not { } image || Normal is null)
            return;
        image.Sprite = state.HasFlag(ControlState.Pressed) && Pressed is { } pressed ? pressed : Normal;
    }
}
