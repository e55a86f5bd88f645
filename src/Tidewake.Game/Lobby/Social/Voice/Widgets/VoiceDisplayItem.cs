namespace Tidewake.Game.Lobby;

/// <summary>One name in the battle's row of speakers; a slot counts as used while it is shown.</summary>
public partial class VoiceDisplayItem : UIComponent
{
    public Text displayName = null!;
    public string userName = "";

    public void SetupNames(string name, string shownName)
    {
        userName = name;
        displayName.Value = shownName;
    }

    private Node Layout() =>
        Row(Icon(Glyph.Microphone, 24).Tint(Theme.Ally), Caption().Bind(out displayName))
            .Gap(8)
            .Pad(12, 4)
            .Skinned(Skin.Glass);
}
