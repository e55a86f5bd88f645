namespace Tidewake.Game.UI;

/// <summary>A page with a full-screen control, which pop-ups hide while they are up.</summary>
public interface IGetFullScreen
{
    SceneObject? GetFullScreen();
}
