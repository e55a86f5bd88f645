/*
 * Tints the target's graphic; hover and pressed are absolute colours.
 */
namespace Tidewake.Game.UI;

public class TweenBtnColor : PointerTween<TweenColor, Color>;
