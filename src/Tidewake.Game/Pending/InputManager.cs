/*
 * Holds the stick and speed gear callbacks that battle code subscribes to. Enabling, disabling and
 * resetting input leave these callbacks in place, so subscribers must remove their own handlers
 * when they go away.
 */
namespace Tidewake.Game.Battle;

public partial class InputManager : MonoSingleton<InputManager>
{
    public Action? OnLeftJoyStickMoveStart;

    public Action<Vector2>? OnLeftJoyStickMove;

    public Action? OnLeftJoyStickMoveEnd;

    public Action<float>? OnSpeedGearChangedListener;

    public void ResetSpeedGear() { }

    public void SetEngineBoost(bool isBoost) { }

    public void InitOnAvataSet() { }

    public void EnableInput() { }

    public void DisableInput() { }

    public void DisableControlPad() { }

    public void ResetOnAvataDead() { }

    public void SetCurrMoveControlVisible(bool isVisible) { }
}
