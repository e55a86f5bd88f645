/*
 * Shows how far the player is with one nation and ship class. InitItem stores the cell's data and
 * hides the content when the table has none for that pair; otherwise SetLevel reads the player's
 * level and shows the next one with its target. SetLevel works from the stored fields, so it can
 * refresh the cell again once InitItem has run.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One cell of the table: a nation's ship class, its next level and that level's target.</summary>
public class PersonalChallengeItem : UIComponent
{
    public const float CellWidth = 150;

    public SceneObject ContentRoot = null!;
    public Text LevelText = null!;
    public Text TargetText = null!;
    public Image TypeImage = null!;
    public SceneObject CompleteObject = null!;

    private ActivityConfigPersonalChallenge? mCurrentAcitivityConfig;
    private int mNationType;
    private int mShipType;
    private Sprite? mTypeSprite;

    public void InitItem(ActivityConfigPersonalChallenge? config, int nationType, int shipType, Sprite? typeSprite)
    {
        (mCurrentAcitivityConfig, mNationType, mShipType, mTypeSprite) = (config, nationType, shipType, typeSprite);
        if (PersonalChallengeConfigManager.sInstance.GetData(nationType, shipType) is not { HaveData: true })
        {
            ContentRoot.SetActive(false);
            return;
        }
        ContentRoot.SetActive(true);
        SetLevel();
    }

    public void SetLevel()
    {
        // Nation and ship type share one key: nation 21 with type 3 gives 2103. Types have to stay
        // below 100 for the keys to remain distinct.
        var level = PlayerDataManager.sInstance.AnnounceData.GetPersonalChallengeTaskLevel(
            mNationType * 100 + mShipType
        );
        var tasks = mCurrentAcitivityConfig?.MissionConfig.TaskList ?? [];
        // Takes the last entry as the highest, so the list has to be in rising order of level. An
        // empty list gives -1, which keeps the complete mark off.
        var max = tasks is [.., var last] ? last.TaskLevel : -1;
        var target = 0;
        if (tasks.Count > 0)
        {
            var shown = level < max ? level + 1 : level;
            // Index 0 holds level 1, so the player's level is the index of the next one. With five
            // levels, level 2 shows 3 and reads index 2, while level 5 stays at 5 and reads index
            // 4. An index outside the list gives a target of 0.
            target = (level < max ? tasks.ElementAtOrDefault(level) : tasks.ElementAtOrDefault(level - 1))?.Target ?? 0;
            LevelText.Value = Loc.Format("LOC_PERSONAL_CHALLENGE_REQUIRMENT_LV", shown);
        }
        TargetText.Value = Util.ToThousand(target);
        TypeImage.Sprite = mTypeSprite;
        CompleteObject.SetActive(max >= 0 && level >= max);
    }

    private Node Layout() =>
        Stack(
                Column(Caption().Bind(out LevelText), Number().Bind(out TargetText))
                    .Centred()
                    .Add(Icon(Glyph.Target, 20).Tint(Theme.Quiet).At(Edge.TopLeft, 6, 6).Bind(out TypeImage))
                    .Add(
                        Icon(Glyph.CheckCircle, 24)
                            .Tint(Theme.Ally)
                            .At(Edge.TopRight, 6, 6)
                            .Bind(out CompleteObject)
                            .Hidden()
                    )
                    .Skinned(Skin.Well)
                    .Fill()
                    .Bind(out ContentRoot)
            )
            .Size(CellWidth, 72);
}
