namespace Tidewake.Game.Lobby;

/// <summary>One chat message on one line or a few, as the battle's chat corner shows it.</summary>
public class UIChatMessageItem : UIComponent
{
    public const float Width = 460;

    public Image? BackgroundImage;
    public RectTransform RectTrans = null!;
    public Text Content = null!;

    private ChatMessage? mChat;
    private bool mIsPlayVoiceAnim;

    public ChatMessage? Chat
    {
        get => mChat;
        set
        {
            mChat = value;
            mIsPlayVoiceAnim = false;
            if (value != null)
                UpdateChatMessageUI();
        }
    }

    public Color BackgroundColor
    {
        set => BackgroundImage?.Color = value;
    }

    /// <summary>Plays a voice message, counted by the chat so that the background falls silent meanwhile.</summary>
    public void OnPlayVoice()
    {
        if (mChat is not { Content.IsVoice: true } message || mIsPlayVoiceAnim)
            return;
        mIsPlayVoiceAnim = true;
        PlayerDataManager.sInstance.ChatDataManger.PlayAudioWithUrl(
            message.Content.VoiceUrl,
            message.Content.VoiceLength / 1000f
        );
    }

    // Server-side text tags are resolved first, so that a notice reads in the player's language.
    private void UpdateChatMessageUI()
    {
        var message = mChat!;
        LocalCacheManager.sInstance.GetLocalizedString(message.FormatText, text =>
        {
            if (mChat == message && Content != null)
                Content.Value = text;
        });
    }

    private Node Layout() =>
        Row(Paragraph().FontSize(Theme.CaptionSize).Shadowed().Width(Width).Bind(out Content))
            .Named("Line")
            .Pad(10, 2)
            .Skinned(Skin.Flat)
            .Tint(new Color(0, 0, 0, 0.35f))
            .Bind(out BackgroundImage)
            .Bind(out RectTrans);
}
