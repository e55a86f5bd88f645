using System.Globalization;
using System.Text.RegularExpressions;

namespace Tidewake.Game.Lobby;

/// <summary>
/// One chat message on a line or a few: the battle's chat corner and the rooms' chat windows show it. The first name
/// of another player is underlined, and a voice message plays from its line.
/// </summary>
public partial class UIChatMessageItem : UIComponent
{
    public const float Width = 460;
    public const string LINK_NAME_PATTERN = "<a name=\"(.*?)\" class=\"name_link\">(.*?)</a>";
    public static readonly char[] LINK_NAME_SPARATOR = ['<', '>'];

    private const string NameLink = "name_link";
    private const float VoiceLineScale = 1.5f;

    // A battle's line, such as a kill's with its names, colours and icon, has about this many 16-bit units and glyphs.
    private const int UsualLength = 160;
    private const int UsualGlyphs = 64;

    private static readonly Regex sNameLink = new(LINK_NAME_PATTERN, RegexOptions.IgnoreCase);

    public Image? BackgroundImage;
    public RectTransform RectTrans = null!;
    public HyperText Content = null!;
    public Text? TimeZone;
    public bool AutoShowUserDetail = true;
    public bool ShowUnderLine = true;

    private ChatMessage? mChatMessage;
    private bool mIsPlayVoiceAnim;
    private Underline? mUnderLine;

    public ChatMessage? Chat
    {
        get => mChatMessage;
        set
        {
            mChatMessage = value;
            mIsPlayVoiceAnim = false;
            if (value != null)
                UpdateChatMessageUI();
        }
    }

    public Color BackgroundColor
    {
        set => BackgroundImage?.Color = value;
    }

    protected override void Awake()
    {
        base.Awake();
        Content.RaycastTarget = AutoShowUserDetail;
    }

    protected override void Start()
    {
        BackgroundImage ??= GetComponent<Image>();
        Content.LinkClicked.Bind(OnShowUserInfo);
        Content.RaycastTarget = AutoShowUserDetail;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (ShowUnderLine)
            UpdateUnderLine();
    }

    /// <summary>Takes room for a usual line at once, for a row made while loading that is shown in the thick of things.</summary>
    public void ReserveRoom() => Content.ReserveRoom(UsualLength, UsualGlyphs);

    /// <summary>Plays a voice message, counted by the chat so that the background falls silent meanwhile.</summary>
    public void OnPlayVoice()
    {
        if (mChatMessage is not { Content.IsVoice: true } message || mIsPlayVoiceAnim)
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
        var message = mChatMessage!;
        LocalCacheManager.sInstance.GetLocalizedString(message.FormatText, text =>
        {
            if (mChatMessage == message && Content != null)
                Content.Value = text;
        });
        if (ShowUnderLine)
        {
            if (SceneObject.ActiveInHierarchy)
                StartRoutine(UnderlineAfterFrame());
            else
                UpdateUnderLine();
        }
        TimeZone?.Value = message.ChatTime.ToString("HH:mm", CultureInfo.InvariantCulture);
        FixedBackgoundSize();
    }

    private IEnumerator UnderlineAfterFrame()
    {
        yield return Wait.EndOfFrame;
        UpdateUnderLine();
    }

    // The time takes the room left on the last line, or a line of its own.
    private void FixedBackgoundSize()
    {
        var (preferred, height) = (Content.PreferredWidth, Content.PreferredHeight);
        var extra = 0f;
        if (TimeZone != null)
        {
            var width = Math.Max(1, Content.RectTransform.Rect.Width);
            var lines = MathF.Floor(preferred / width) + 1;
            if (TimeZone.PreferredWidth > lines * width - preferred)
                extra = TimeZone.FontSize;
        }
        var total = (extra + height) * (mChatMessage?.Content.IsVoice == true ? VoiceLineScale : 1);
        RectTrans.SizeDelta = RectTrans.SizeDelta with { Y = total };
    }

    /// <summary>Underlines the first name of another player that the text links to.</summary>
    public void UpdateUnderLine()
    {
        if (mChatMessage is not { } message || Content == null)
            return;
        mUnderLine?.SetVisible(false);
        var own = PlayerDataManager.sInstance.CurrentPlayerData?.Name;
        var markup = 0;
        foreach (Match match in sNameLink.Matches(message.FormatText))
        {
            var shown = match.Groups[2].Value;
            if (shown != own)
            {
                // A new underline shows once it has started.
                mUnderLine ??= Content.SceneObject.GetOrAddComponent<Underline>();
                mUnderLine.underlineStart = match.Index - markup;
                mUnderLine.underlineEnd = match.Index - markup + Math.Max(0, shown.Length - 1);
                mUnderLine.SetVisible(true);
                return;
            }
            markup += match.Length - shown.Length;
        }
    }
}
