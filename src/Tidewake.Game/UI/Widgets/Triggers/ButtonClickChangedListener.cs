/*
 * Keeps two optional objects in opposite active states, the pressed one on pointer down and the
 * normal one on pointer up. Awake and OnDisable also select the normal one, so an object hidden in
 * mid-press does not come back looking pressed.
 */
namespace Tidewake.Game.UI;

/// <summary>Swaps one look for another while its object is pressed.</summary>
public class ButtonClickChangedListener : Component, IPointerDownHandler, IPointerUpHandler
{
    public SceneObject? NormalGroup;
    public SceneObject? PressedGroup;

    public void SetSelect(bool isPressed)
    {
        PressedGroup?.SetActive(isPressed);
        NormalGroup?.SetActive(!isPressed);
    }

    public void OnPointerDown(PointerEvent pointer) => SetSelect(true);

    public void OnPointerUp(PointerEvent pointer) => SetSelect(false);

    protected override void Awake() => SetSelect(false);

    protected override void OnDisable() => SetSelect(false);
}
