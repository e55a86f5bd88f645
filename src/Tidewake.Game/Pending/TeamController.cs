/*
 * Team view with hooks for page fades and an effect switch; the fade hooks do not call
 * SetEffectEnable.
 */
namespace Tidewake.Game.Lobby;

public partial class TeamController : UIComponent
{
    public void OnPageFadeIn() { }

    public void OnPageFadeOut() { }

    public void SetEffectEnable(bool enable) { }
}
