namespace Tidewake.Game.UI;

/// <summary>Reveals the text of the label beside it, at most one character a frame, in real time.</summary>
public class TextTypewriterEffect : UIComponent
{
    public int charsPerSecond = 40;

    private bool mReset = true;
    private Text mText = null!;
    private int mOffset;
    private string mTextStr = "";
    private float mNextChar;

    /// <summary>Starts again with whatever the label holds in the next frame.</summary>
    public void Reset() => mReset = true;

    protected override void OnEnable() => Reset();

    protected override void Start() => (mText, charsPerSecond) = (GetComponent<Text>()!, Math.Max(1, charsPerSecond));

    protected override void Update()
    {
        if (mReset)
            (mReset, mOffset, mTextStr) = (false, 0, mText.Value);
        if (mOffset >= mTextStr.Length || Time.RealSinceStartup < mNextChar)
            return;
        mNextChar = Time.RealSinceStartup + 1f / charsPerSecond;
        mText.Value = mTextStr[..++mOffset];
    }
}
