namespace Tidewake.Game.Lobby;

/// <summary>
/// A conversation between speakers' boxes, one turn a sentence: the box that speaks is bright, the one that listens
/// dimmed. A box that speaks twice is listed at both of its turns.
/// </summary>
public class DoubleDialogController : DialogBase
{
    public DialogController[] Dialogs = [];

    /// <summary>Seconds before an automatic next turn.</summary>
    public float Duration = 1;
    public bool AutoNext;
    public bool Interactive = true;
    public float Delay;

    protected int mCurrentIndex;

    /// <summary>Each turn's box's own <see cref="DialogController.AutoEnd"/>, as its template set it.</summary>
    protected bool[] mIsAutoEnd = [];
    private bool mIsEnding;

    public DialogController? CurrentDialog => mCurrentIndex < Dialogs.Length ? Dialogs[mCurrentIndex] : null;

    private bool IsLastTurn => mCurrentIndex >= Dialogs.Length - 1;

    protected override void Awake()
    {
        mIsAutoEnd = Array.ConvertAll(Dialogs, box => box.AutoEnd);
        foreach (var box in Dialogs)
        {
            (box.AutoStart, box.AutoEnd, box.AutoToNext) = (false, false, false);
            TakeOver(box);
        }
        mCurrentIndex = 0;
    }

    protected override void Start() => StartRoutine(Begin());

    protected virtual IEnumerator Begin()
    {
        yield return Wait.Seconds(Delay);
        if (CurrentDialog is not { } box)
            yield break;
        Open(box);
        box.OnSentenceComplete += OnDialogSentenceEnd;
    }

    protected override void Update()
    {
        if (!Input.WasPressed(Key.MouseLeft))
            return;
        // A slow frame may hold a double click: each click that the conversation still takes does one thing of its own,
        // the sentence that the one before finished being whole when the next reads it.
        for (var press = 0; press < Presses().Count && TakesTaps; press++)
        {
            CurrentDialog?.FinishTypedSentence();
            NoteTapTaken();
            OnPress();
        }
    }

    public virtual void OnDialogSentenceEnd()
    {
        if (CurrentDialog is { } box)
            box.OnSentenceComplete -= OnDialogSentenceEnd;
        if (AutoNext)
            StartRoutine(ToNext(Duration));
    }

    public virtual void ToNextDialog()
    {
        var previous = CurrentDialog;
        mCurrentIndex++;
        if (CurrentDialog is not { } box)
            return;
        previous?.ToDark();
        box.ToColorful();
        box.OnSentenceComplete += OnDialogSentenceEnd;
        if (box.CurrentState != DialogState.APPRARING)
            box.ToNext();
        else
            Open(box);
    }

    // While a speaker's box stands: a conversation left on screen after its last box has closed takes no taps.
    protected override bool TakesTaps => Interactive && CurrentDialog is { IsActiveAndEnabled: true };

    protected override bool IsTappedThrough => Interactive;

    public virtual void OnPress()
    {
        if (CurrentDialog is not { } box)
            return;
        if (box.CurrentState == DialogState.TYPING)
            box.ToSentenceEnd();
        else if (box.CurrentState is DialogState.WAITING or DialogState.HIDING)
            CheckNext();
    }

    public IEnumerator ToNext(float delay)
    {
        yield return Wait.Seconds(delay);
        CheckNext();
    }

    // The last turn's box closes at its last sentence whatever its own setting, and the conversation ends once,
    // when it has closed: a tap while it closes, or a box that closed by itself before, changes nothing.
    public void CheckNext()
    {
        if (CurrentDialog is not { } box)
            return;
        if (box.IsLastSentence && IsLastTurn)
        {
            EndAfter(box);
            return;
        }
        if (box.IsLastSentence && mIsAutoEnd[mCurrentIndex])
            box.Hide();
        ToNextDialog();
    }

    protected void TakeOver(DialogController box)
    {
        box.SceneObject.SetActive(false);
        box.Interactive = Interactive;
        box.ControlByParent = true;
    }

    protected static void Open(DialogController box)
    {
        box.SceneObject.SetActive(true);
        box.Show();
    }

    private void EndAfter(DialogController box)
    {
        if (mIsEnding)
            return;
        mIsEnding = true;
        if (box.IsClosed)
        {
            OnDialogEnd?.Invoke();
            return;
        }
        box.OnDialogEnd += OnConversationEnd;
        box.Hide();
    }

    private void OnConversationEnd()
    {
        if (CurrentDialog is { } box)
            box.OnDialogEnd -= OnConversationEnd;
        OnDialogEnd?.Invoke();
    }
}
