namespace Tidewake.Game.Data;

public partial class TitleDataManager
{
    /// <summary>Titles newly achieved and not yet announced, in order of arrival.</summary>
    public List<int> showTitleList = [];

    /// <summary>
    /// Announces the pending titles of one type, a pop-up each. The next step runs once, when the last of them
    /// has closed, however many there were.
    /// </summary>
    /// <returns>Whether any pop-up was shown.</returns>
    public bool ShowAchieveTitleTemplate(int titleType, Action? callBack)
    {
        if (showTitleList.Count == 0)
            return false;
        var due = showTitleList.Where(id => GetTitleData(id)?.titleType == titleType).ToList();
        if (due.Count == 0)
            return false;
        var open = due.Count;
        foreach (var id in due)
        {
            var popup = UIAchieveTitleTemplate.Init();
            popup?.Show(id, null);
            popup?.OnClosePanel += () =>
            {
                if (--open == 0)
                    callBack?.Invoke();
            };
            showTitleList.Remove(id);
        }
        return true;
    }
}
