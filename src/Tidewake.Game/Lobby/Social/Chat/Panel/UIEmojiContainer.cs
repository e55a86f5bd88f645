namespace Tidewake.Game.Lobby;

/// <summary>The emoji pictures of the chat; a click hands on the picked one's token, such as "&lt;e2&gt;".</summary>
public partial class UIEmojiContainer : UIComponent
{
    public const string EMOJI_FORMAT = "<{0}>";

    public Sprite[] Emojis = [];
    public Image EmojiTemplate = null!;
    public Action<string>? onEmojiSelect;

    public static string EmojiName(SceneObject picture) => string.Format(EMOJI_FORMAT, picture.Name);

    protected override void Start() => StartRoutine(Build());

    // One picture a frame.
    private IEnumerator Build()
    {
        foreach (var sprite in Emojis)
        {
            var picture = Instantiate(EmojiTemplate, RectTransform);
            picture.Sprite = sprite;
            picture.SceneObject.Name = sprite.Name.ToLowerInvariant();
            EventTriggerListener.Get(picture.SceneObject).onClick = OnEmojiSelect;
            picture.SceneObject.SetActive(true);
            yield return Wait.EndOfFrame;
        }
    }

    public void OnEmojiSelect(SceneObject picture) => onEmojiSelect?.Invoke(EmojiName(picture));
}
