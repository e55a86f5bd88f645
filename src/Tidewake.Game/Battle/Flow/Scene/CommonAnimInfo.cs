/*
 * Pairs a game mode with the name of the clip that CommonAnimator plays for it.
 */
namespace Tidewake.Game.Battle;

public class CommonAnimInfo
{
    public GAME_MODE gameMode = GAME_MODE.GmMax;
    public string animName = "";
}
