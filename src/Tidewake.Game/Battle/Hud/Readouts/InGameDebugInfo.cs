using System.Text;

namespace Tidewake.Game.Battle;

/// <summary>The frame rate and the memory in use. Both are off unless a patch turns them on.</summary>
public class InGameDebugInfo : UIComponent
{
    public Text InfoText;
    public bool ShowFps;
    public bool ShowMemory;

    private readonly StringBuilder mText = new(64);

    public void UpdateText()
    {
        mText.Clear();
        if (ShowFps)
            mText.Append($"FPS: {1 / Time.UnscaledDelta:F0}\n");
        if (ShowMemory)
            mText.Append($"MEM: {Util.GetByteSizeString(GC.GetTotalMemory(false))}\n");
        InfoText.Value = mText.ToString();
    }

    protected override void Start()
    {
        ShowFps = ShowMemory = false;
        InvokeRepeating(UpdateText, 1, 1);
    }

    private Node Layout() => Caption().Outlined().Bind(out InfoText);
}
