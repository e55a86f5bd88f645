/*
 * Scales the target; hover and pressed are absolute scales, not multiples of rest.
 */
namespace Tidewake.Game.UI;

public class TweenBtnScale : PointerTween<TweenScale, Vector3>;
