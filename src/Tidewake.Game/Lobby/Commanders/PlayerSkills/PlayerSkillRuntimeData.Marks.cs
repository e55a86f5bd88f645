namespace Tidewake.Game.Lobby;

// Which cards still count as new on this device, saved per user.
public partial class PlayerSkillRuntimeData
{
    /// <summary>True for a card never recorded.</summary>
    public bool JudgeNewSkillCard(int id)
    {
        var place = mNewSkillCard.SkillIdList.IndexOf(id);
        return place < 0 || mNewSkillCard.ValuesList[place];
    }

    public void CancelNewSkillCard(int id)
    {
        var place = mNewSkillCard.SkillIdList.IndexOf(id);
        if (place >= 0)
            mNewSkillCard.ValuesList[place] = false;
        SaveNewSkillCard();
    }

    public void SaveNewSkillCard() => SaveStore.Save(mNewSkillCard, SaveKey);

    private void UpdateNewSkillCard()
    {
        foreach (var id in mPlayerSkillList.Keys)
        {
            if (mNewSkillCard.SkillIdList.Contains(id))
                continue;
            mNewSkillCard.SkillIdList.Add(id);
            mNewSkillCard.ValuesList.Add(true);
        }
        SaveNewSkillCard();
    }

    // A record that cannot be read must not end the login: it is logged, and the marks start afresh.
    private void LoadNewSkillCar()
    {
        mNewSkillCard = SaveStore.LoadOrReset<NewSkillCard>(SaveKey);
        if (mNewSkillCard.SkillIdList.Count != mNewSkillCard.ValuesList.Count)
        {
            Log.Warning($"The saved {SaveKey} is ignored: its lists differ in length.");
            mNewSkillCard = new NewSkillCard();
            SaveNewSkillCard();
        }
    }
}
