/*
 * Writes opening hours into a column of labels, cloning the first label when more lines are
 * needed. The label list is built on first use and kept in the struct, so callers must work on the
 * stored field, not a copy.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A card's daily opening hours, one line each.</summary>
public struct ModeTimeStruct
{
    public SceneObject TimeContainer;
    public Text TimeText;

    private List<Text>? mTimeList;

    public readonly void SetActive(bool isShown) => TimeContainer.SetActive(isShown);

    public void ShowTimes(string[]? lines)
    {
        if (lines is null or [])
            return;
        mTimeList ??= [TimeText];
        while (mTimeList.Count < lines.Length)
            mTimeList.Add(EngineObject.Instantiate(TimeText, TimeText.Transform.Parent));
        foreach (var (label, line) in mTimeList.Zip(lines))
            label.Value = line;
    }
}
