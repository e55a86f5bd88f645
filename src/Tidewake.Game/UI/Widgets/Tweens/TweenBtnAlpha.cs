/*
 * Fades the target's graphic; hover and pressed are absolute alphas.
 */
namespace Tidewake.Game.UI;

public class TweenBtnAlpha : PointerTween<TweenAlpha, float>;
