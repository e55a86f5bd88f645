namespace Tidewake.Game.Render;

/// <summary>One row of the sound tab: a switch and a volume.</summary>
public class AudioComponent : UIComponent
{
    public UISwitchController SwitchCtrl = null!;
    public Slider VolumeSlider = null!;

    public Signal<float> OnVolumeChangedListener { get; } = new();
    public Signal<bool> OnSwitchChangedListener { get; } = new();

    public void SetSwich(bool isOn)
    {
        SwitchCtrl.SetIsOn(isOn);
        ShowMuted(!isOn);
    }

    public void SetVolume(float volume) => VolumeSlider.Value = volume;

    public void OnSwichChanged(bool isOn)
    {
        ShowMuted(!isOn);
        OnSwitchChangedListener.Invoke(isOn);
    }

    public void OnVolumeChanged(float volume) => OnVolumeChangedListener.Invoke(volume);

    public Node Of(Glyph glyph, string name) =>
        Entry(
                Icon(glyph, 32).Tint(Theme.Sky),
                Label(name).Width(240),
                Slider(OnVolumeChanged).Grow().Bind(out VolumeSlider),
                Embed<UISwitchController>().Bind(out SwitchCtrl)
            )
            .Gap(24);

    // A row that is switched off greys its volume, which comes back as it was when the row is switched on.
    private void ShowMuted(bool isMuted) => VolumeSlider.Interactable = !isMuted;

    protected override void Awake() => SwitchCtrl.OnSwitchChangedListener.AddListener(OnSwichChanged);
}
