namespace Tidewake.Game.Lobby;

/// <summary>
/// One speaker's box: it opens, types each sentence out, waits for a tap or a delay, may ask yes or no at one
/// sentence, and closes after the last one.
/// </summary>
public partial class DialogController : DialogBase, IEscapeListener
{
    private const float TweenTime = 0.2f;
    private const float WholeSentence = 1000;
    private const float EnglishSpeedFactor = 0.5f;
    private const string AvatarMark = "#AVATAR#";

    public Image? BlackBackground;
    public RawImage? CharacterPortrait;
    public Text DialogContent = null!;
    public SceneObject? InputHint;
    public RectTransform DialogGroups = null!;

    /// <summary>Where the box goes for a negative (entry 0) or other (entry 1) alignment.</summary>
    public RectTransform?[] Alignments = new RectTransform?[4];
    public bool IsAvatar;
    public float Delay;

    /// <summary>Seconds a character.</summary>
    public float Speed = 0.04f;

    /// <summary>Above 0: each sentence types in this time, however long.</summary>
    public float TypeTextTime;

    /// <summary>How long a whole sentence stays before <see cref="AutoToNext"/> goes on.</summary>
    public float Duration = 2;
    public bool AutoPlaySound;
    public bool AutoStart = true;
    public bool AutoToNext;
    public bool AutoEnd = true;
    public bool Interactive = true;
    public bool IgnoreTimeScale;
    public bool DisplayBackground = true;
    public bool ControlByParent;
    public bool ContinuePlayAudioOnEnd;

    /// <summary>Text ids until the box first becomes active, the texts after.</summary>
    public string[] ContentStrList = [];

    /// <summary>The sentence, from 0, at which yes and no are asked; -1 for none.</summary>
    public int SelectIndex = -1;
    public SceneObject? SelectGroup;
    public Action<bool>? OnSelected;
    public Action? OnSentenceComplete;

    private int mIndex;
    private DialogState mCurrentState;
    private string mCurrentText = "";
    private float mCurrentSentenceTime;
    private float mCharacterTime;
    private Graphic[] mGraphics = [];
    private Color[] mGraphicColors = [];
    private DialogTextColorSettings[] mDialogColorSetting = [];
    private List<string> mContentLocIdList = [];
    private bool mIsClosed;

    public DialogState CurrentState => mCurrentState;

    public string CurrentText
    {
        get => mCurrentText;
        set
        {
            mCurrentText = value;
            var colours = mIndex < mDialogColorSetting.Length ? mDialogColorSetting[mIndex] : null;
            DialogContent.Value = colours?.SetColor(value) ?? value;
        }
    }

    public bool IsLastSentence => mIndex >= ContentStrList.Length - 1;

    public bool IsAtSelectedDialog => SelectIndex >= 0 && SelectIndex == mIndex;

    /// <summary>Whether the box has closed after being hidden.</summary>
    public bool IsClosed => mIsClosed;

    private static PlayerData? LoggedInPlayer =>
        PlayerDataManager.sInstance?.CurrentPlayerData is { UserId: > 0 } player ? player : null;

    public virtual void onEscape() => OnPress();

    protected override void Awake()
    {
        mGraphics = GetComponentsInChildren<Graphic>(includeInactive: true);
        mGraphicColors = Array.ConvertAll(mGraphics, graphic => graphic.Color);
        if (IsAvatar && LoggedInPlayer is { } player)
            ResourceLoadHelper.LoadTexture(
                AvatarManager.sInstance.GetAvatarInfo(player.AvatarId)?.PortraitPath,
                CharacterPortrait
            );
        if (LocalizationManager.sInstance.CurrentLanguage == E_LANGUAGE.EN)
            Speed *= EnglishSpeedFactor;
    }

    protected override void Start()
    {
        mContentLocIdList = [.. ContentStrList];
        if (LocalizationManager.sInstance.IsInitialized)
            ContentStrList = Array.ConvertAll(ContentStrList, Localize);
        mDialogColorSetting = new DialogTextColorSettings[ContentStrList.Length];
        for (var i = 0; i < ContentStrList.Length; i++)
            ContentStrList[i] = (mDialogColorSetting[i] = new()).Parse(ContentStrList[i]);
        Reset();
        if (BlackBackground != null && !DisplayBackground)
            BlackBackground.Alpha = 0;
        DialogGroups.LocalScale = new Vector3(1, 0, 1);
        if (AutoStart)
            Show();
    }

    public virtual void Reset()
    {
        mCurrentState = DialogState.APPRARING;
        InputHint?.SetActive(false);
        mCurrentSentenceTime = 0;
        mIndex = 0;
        CurrentText = "";
        mIsClosed = false;
    }

    protected override void Update()
    {
        if (mCurrentState is DialogState.APPRARING or DialogState.HIDING)
            return;
        if (!ControlByParent && Interactive && Input.WasPressed(Key.MouseLeft) && !IsAtSelectedDialog)
        {
            if (TakesTaps)
                NoteTapTaken();
            OnPress();
            // A slow frame may hold a double click: each click that the box still takes does one thing of its own, so
            // a sentence that a click has finished is whole before the next click reads it.
            for (var press = 1; press < Presses().Count && TakesTaps; press++)
            {
                FinishTypedSentence();
                NoteTapTaken();
                OnPress();
            }
        }
        mCurrentSentenceTime += IgnoreTimeScale ? Time.UnscaledDelta : Time.Delta;
        if (mCurrentState == DialogState.WAITING)
        {
            if (mCurrentSentenceTime > Duration && AutoToNext && !IsAtSelectedDialog)
                ToNext();
        }
        else if (mCurrentState == DialogState.TYPING)
            TypeOn();
    }

    // A tap completes the sentence being typed, or goes on from one read; at the last one of a box that does not close
    // by itself it changes nothing, and is left to what lies under the box, as a school that waits for a shot with its
    // words still up asks.
    protected override bool IsTappedThrough => !ControlByParent && Interactive;

    protected override bool TakesTaps =>
        !ControlByParent
        && Interactive
        && !IsAtSelectedDialog
        && (
            mCurrentState == DialogState.TYPING
            || (mCurrentState == DialogState.WAITING && (mIndex + 1 < ContentStrList.Length || AutoEnd))
        );

    // A box put away with its step, not closed, no longer takes the back key from what is left on screen.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (!ContinuePlayAudioOnEnd)
            StopVoice(mIndex);
        EscapeListenerManager.Forget(this);
    }

    protected override void OnDestroy() => EscapeListenerManager.Forget(this);

    public virtual void ToDark()
    {
        for (var i = 0; i < mGraphics.Length; i++)
        {
            var colour = mGraphicColors[i];
            mGraphics[i].Color = new Color(colour.R * 0.3f, colour.G * 0.3f, colour.B * 0.3f, 1);
        }
    }

    public virtual void ToColorful()
    {
        for (var i = 0; i < mGraphics.Length; i++)
            mGraphics[i].Color = mGraphicColors[i];
    }

    public virtual void Show()
    {
        CatchesPointer = true;
        DialogGroups
            .TweenScaleY(1, TweenTime)
            .WithDelay(Delay)
            .InRealTime(IgnoreTimeScale)
            .WithTarget(this)
            .OnComplete(Opened);
        if (MonoSingleton<EscapeListenerManager>.sInstance != null)
            EscapeListenerManager.sInstance.AddListener(this);
    }

    /// <summary>Opens a box that was read to its end once more, from its first sentence, as a step run again asks.</summary>
    public void Replay()
    {
        if (!mIsClosed)
            return;
        SceneObject.SetActive(true);
        Reset();
        DialogGroups.LocalScale = new Vector3(1, 0, 1);
        Show();
    }

    // The shade behind the box keeps the pointer from the controls under it while the box takes taps.
    private bool CatchesPointer
    {
        set
        {
            if (BlackBackground != null)
                BlackBackground.RaycastTarget = value;
        }
    }

    public virtual void Hide()
    {
        if (mCurrentState == DialogState.HIDING)
            return;
        mCurrentState = DialogState.HIDING;
        NoteShut();
        // The box takes no more taps as it shuts: a click meanwhile, the second of a double click that passed the last
        // words, reaches what lies under it.
        CatchesPointer = false;
        this.KillTweens();
        DialogGroups.TweenScaleY(0, TweenTime).InRealTime(IgnoreTimeScale).WithTarget(this).OnComplete(Closed);
        EscapeListenerManager.Forget(this);
    }

    public virtual void ToSentenceEnd() => mCurrentSentenceTime = WholeSentence;

    /// <summary>
    /// A sentence that <see cref="ToSentenceEnd"/> has finished is shown whole and complete now rather than next frame,
    /// as a second click in the same frame needs.
    /// </summary>
    public void FinishTypedSentence()
    {
        if (mCurrentState == DialogState.TYPING && mCurrentSentenceTime >= WholeSentence)
            TypeOn();
    }

    public virtual void ToNext()
    {
        var previous = mIndex;
        InputHint?.SetActive(false);
        mIndex++;
        if (mIndex < ContentStrList.Length)
        {
            mCurrentSentenceTime = 0;
            CurrentText = "";
            mCurrentState = DialogState.TYPING;
            SetTypingSpeed();
            SetSelectVisible(IsAtSelectedDialog);
        }
        else if (AutoEnd)
        {
            EndDialog();
            if (ContinuePlayAudioOnEnd)
                return;
        }
        StopVoice(previous);
    }

    public virtual void EndDialog() => Hide();

    public virtual void OnPress()
    {
        if (mCurrentState == DialogState.TYPING)
            ToSentenceEnd();
        else if (mCurrentState == DialogState.WAITING)
            ToNext();
    }

    /// <summary>The yes button.</summary>
    public void OnSelectedClick()
    {
        OnSelected?.Invoke(true);
        mIndex = ContentStrList.Length;
        ToNext();
    }

    /// <summary>The no button.</summary>
    public void OnCancelClick()
    {
        OnSelected?.Invoke(false);
        ToNext();
    }

    /// <summary>A negative coordinate takes the first alignment's, any other the second's, scaled by its size.</summary>
    public void SetAlignment(Vector2 alignment)
    {
        var (low, high) = (Alignments[0]?.LocalPosition ?? default, Alignments[1]?.LocalPosition ?? default);
        var position = DialogGroups.LocalPosition;
        DialogGroups.LocalPosition = new Vector3(
            Math.Abs(alignment.X) * (alignment.X >= 0 ? high.X : low.X),
            Math.Abs(alignment.Y) * (alignment.Y >= 0 ? high.Y : low.Y),
            position.Z
        );
    }

    public void SetSelectVisible(bool isVisible) => SelectGroup?.SetActive(isVisible);

    private string Localize(string id)
    {
        var text = LocalizationManager.sInstance.GetLocalizedString(id, LOC_TYPE.l_dialog) ?? id;
        return LoggedInPlayer is { } player ? text.Replace(AvatarMark, player.Name) : text;
    }

    private void Opened()
    {
        mCurrentState = DialogState.TYPING;
        SetTypingSpeed();
        if (IsAtSelectedDialog)
            SetSelectVisible(true);
    }

    private void Closed()
    {
        mIsClosed = true;
        SceneObject.SetActive(false);
        OnDialogEnd?.Invoke();
    }

    private void SetTypingSpeed()
    {
        var length = mIndex < ContentStrList.Length ? ContentStrList[mIndex].Length : 0;
        mCharacterTime = TypeTextTime > 0 ? TypeTextTime / Math.Max(1, length) : Speed;
    }

    private void TypeOn()
    {
        var sentence = mIndex < ContentStrList.Length ? ContentStrList[mIndex] : null;
        var shown =
            mCharacterTime > 0 ? (long)Math.Min(mCurrentSentenceTime / mCharacterTime, int.MaxValue) : int.MaxValue;
        if (sentence != null && shown > 0)
            CurrentText = sentence[..(int)Math.Min(shown, sentence.Length)];
        if (sentence != null && shown <= sentence.Length)
            return;
        mCurrentSentenceTime = 0;
        mCurrentState = DialogState.WAITING;
        OnSentenceComplete?.Invoke();
        if (Interactive)
            InputHint?.SetActive(true);
    }

    // An index past the sentences, after the last one or a yes, names no sound.
    private void StopVoice(int index)
    {
        if (index >= 0 && index < mContentLocIdList.Count)
            Sounds.Stop(mContentLocIdList[index]);
    }
}
