namespace Tidewake.Game.UI;

/// <summary>A page that can give way to its neighbour tab without its closing animation.</summary>
public interface IPlayFadeAnimation
{
    bool PlayFadeAnim { get; set; }
}
