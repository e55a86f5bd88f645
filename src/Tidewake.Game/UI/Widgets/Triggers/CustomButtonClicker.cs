namespace Tidewake.Game.UI;

/// <summary>Plays a sound when the button beside it is clicked, or the toggle beside it is switched on.</summary>
public class CustomButtonClicker : Component, IPointerClickHandler
{
    /// <summary>Sounds on the pointer's own click, for an object that is neither.</summary>
    public bool useCustomClickTrigger;
    public AudioManager.ClipType mouseClickSoundType;

    public void OnClick()
    {
        if (AudioManager.sInstance != null)
            AudioManager.sInstance.PlaySfx(mouseClickSoundType);
    }

    public void OnClick(SceneObject clicked) => OnClick();

    public void OnTogglePress(bool isOn)
    {
        if (isOn)
            OnClick();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (useCustomClickTrigger)
            OnClick();
    }

    protected override void Awake()
    {
        if (useCustomClickTrigger)
            return;
        if (GetComponent<Button>() is { } button)
            button.OnClick.AddListener(OnClick);
        else
            GetComponent<Toggle>()?.OnValueChanged.AddListener(OnTogglePress);
    }
}
