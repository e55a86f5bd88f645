namespace Tidewake.Game.Battle;

/// <summary>A line of text that fades in, stays a moment and fades out.</summary>
public class UIBattleHint : UIComponent
{
    // A hint is a few words. Its outlined glyphs take room while the battle loads, not in the frame that shows it.
    private const int UsualLength = 48;

    public Text TipText = null!;
    public float StayTime = 1;
    public float TweenTime = 0.2f;

    public void Initialize(string text) => TipText.Value = text;

    public void ShowLocId(string locId, LOC_TYPE type) => Show(Loc.Text(locId, type));

    public void Show(string text)
    {
        Initialize(text);
        Show();
    }

    public void Show()
    {
        TipText.KillTweens();
        TipText.Alpha = 0;
        TipText.TweenAlpha(1, TweenTime).OnComplete(OnStayTimeOut);
    }

    public void OnStayTimeOut() => TipText.TweenAlpha(0, TweenTime).WithDelay(StayTime);

    protected override void Awake()
    {
        base.Awake();
        TipText.ReserveRoom(UsualLength, UsualLength);
    }

    private Node Layout() => Number().Centred().Outlined().Size(720, 40).Bind(out TipText);
}
