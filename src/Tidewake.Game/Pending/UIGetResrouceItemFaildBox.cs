/*
 * Answers false for any reward, with or without onlyCheckFull, so callers carry on as if no box
 * opened.
 */
namespace Tidewake.Game.Lobby;

public partial class UIGetResrouceItemFaildBox : MonoSingleton<UIGetResrouceItemFaildBox>
{
    public bool TryShow(int rewardId, bool onlyCheckFull) => false;
}
