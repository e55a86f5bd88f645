namespace Tidewake.Game.Lobby;

/// <summary>
/// A conversation whose speakers run their own sentences, advancing and closing as their templates say; the next
/// turn comes when the speaker's box has closed.
/// </summary>
public class TutorialDoubleDialogController : DoubleDialogController
{
    protected override void Awake()
    {
        mIsAutoEnd = Array.ConvertAll(Dialogs, box => box.AutoEnd);
        Array.ForEach(Dialogs, TakeOver);
        mCurrentIndex = 0;
    }

    protected override IEnumerator Begin()
    {
        yield return Wait.Seconds(Delay);
        if (CurrentDialog is not { } box)
            yield break;
        Open(box);
        box.OnDialogEnd += OnDialogSentenceEnd;
    }

    public override void OnDialogSentenceEnd()
    {
        if (CurrentDialog is { } box)
            box.OnDialogEnd -= OnDialogSentenceEnd;
        if (AutoNext)
            StartRoutine(ToNext(Duration));
    }

    public override void ToNextDialog()
    {
        var previous = CurrentDialog;
        mCurrentIndex++;
        if (CurrentDialog is not { } box)
            return;
        if (previous != null)
            previous.ToDark();
        box.ToColorful();
        box.OnDialogEnd += OnDialogSentenceEnd;
        if (box.CurrentState != DialogState.APPRARING)
            box.ToNext();
        else
            Open(box);
    }
}
