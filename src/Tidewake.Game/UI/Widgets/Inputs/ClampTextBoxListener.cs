namespace Tidewake.Game.UI;

/// <summary>Keeps the text of the label beside it cut to its box.</summary>
public class ClampTextBoxListener : Component
{
    private Text mText = null!;
    private bool mProcessing;

    protected override void OnEnable()
    {
        mText = GetComponent<Text>()!;
        Clamp();
        mText.VerticesDirtied += Clamp;
    }

    protected override void OnDisable() => mText.VerticesDirtied -= Clamp;

    private void Clamp()
    {
        if (mProcessing)
            return;
        mProcessing = true;
        mText.Value = Util.ClampStringByTextBox(mText.Value, mText);
        mProcessing = false;
    }
}
