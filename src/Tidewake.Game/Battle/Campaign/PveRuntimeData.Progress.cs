namespace Tidewake.Game.Battle;

// Progress is worked out here from the stage records; the server is never asked. A stage is cleared at a difficulty
// when its record holds an entry for it with any stars.
public partial class PveRuntimeData
{
    private const int LastDifficulty = 2;

    private static ChapterDataManager Chapters => ChapterDataManager.sInstance;

    public bool IsChapterDifficultyAllUnlock(int chapterId, int difficulty)
    {
        if (difficulty < 0)
            return true;
        var stages = Chapters.GetData(chapterId)?.GetSameDifficutlyStages(difficulty) ?? [];
        return Array.TrueForAll(stages, stage => IsCleared(stage, difficulty));
    }

    public bool IsChapterDifficultyUnlock(int chapterId, int difficulty) =>
        difficulty <= 0 || IsChapterDifficultyAllUnlock(chapterId, difficulty - 1);

    public bool IsStageUnlock(StageData stage)
    {
        if (stage.PreId != 0)
            return GetStageRecord(stage.PreId)?.GetDifficultyInfo(stage.Difficulty) is { MaxStar: not 0 };
        return stage.Difficulty == 0 || IsChapterDifficultyUnlock(stage.ChapterId, stage.Difficulty);
    }

    /// <summary>The first stage of the difficulty still to be cleared; the first of all once every one is.</summary>
    public StageData? GetStageData(int chapterId, int difficulty)
    {
        if (difficulty < 0)
            return null;
        var stages = Chapters.GetData(chapterId)?.GetSameDifficutlyStages(difficulty) ?? [];
        return Array.Find(stages, stage => !IsCleared(stage, difficulty)) ?? stages.FirstOrDefault();
    }

    /// <summary>
    /// The stage that the chapter's map opens on: at the lowest difficulty not all cleared, the first stage played
    /// without stars, or the first that a cleared stage has just opened.
    /// </summary>
    public StageData? GetChapterLastStage(int chapterId)
    {
        if (Chapters.GetData(chapterId) is not { } chapter)
            return null;
        var difficulty = 0;
        while (IsChapterDifficultyAllUnlock(chapterId, difficulty))
        {
            if (difficulty == LastDifficulty)
                return chapter.Stages.LastOrDefault();
            difficulty++;
        }
        var stages = chapter.GetSameDifficutlyStages(difficulty);
        foreach (var stage in stages)
        {
            if (GetStageRecord(stage.Id)?.GetDifficultyInfo(difficulty) is { } info)
            {
                if (info.MaxStar == 0)
                    return stage;
            }
            else if (GetStageRecord(stage.PreId)?.GetDifficultyInfo(difficulty) is { MaxStar: > 0 })
                return stage;
        }
        // A chapter without a stage at that difficulty has nothing to open on there.
        return stages.FirstOrDefault();
    }

    /// <summary>The first chapter not cleared at every difficulty; the last one once all are.</summary>
    public ChapterData? GetLasstChapter()
    {
        ChapterData? last = null;
        foreach (var chapter in Chapters)
        {
            last = chapter;
            for (var difficulty = 0; difficulty <= LastDifficulty; difficulty++)
            {
                if (!IsChapterDifficultyAllUnlock(chapter.Id, difficulty))
                    return chapter;
            }
        }
        return last;
    }

    /// <summary>The stars of every stage of the chapter, each counted at its own difficulty.</summary>
    public int GetChapterStarNum(int chapterId)
    {
        var stars = 0;
        foreach (var stage in Chapters.GetData(chapterId)?.Stages ?? [])
        {
            foreach (var info in GetStageRecord(stage.Id)?.DifficultyInfos ?? [])
            {
                if (info.Difficulty == stage.Difficulty)
                    stars += info.MaxStar;
            }
        }
        return stars;
    }

    /// <summary>Starts the cinematic that the running stage, or else the scene, names for the moment.</summary>
    public bool TryPlayCinematic(
        CinematicData.TYPE type,
        int npcId,
        int sceneId,
        Action<CinematicController?>? onStart = null
    )
    {
        CinematicData? cinematic;
        if (LastStage is { } stage)
        {
            var cinematics = stage.Cinematic;
            cinematic = type switch
            {
                CinematicData.TYPE.STAGE_BEGIN => OfNote(cinematics.BeginCinematic),
                CinematicData.TYPE.NPC_SPAWN => Array.Find(cinematics.NpcSpawn ?? [], each => each.NpcId == npcId),
                CinematicData.TYPE.STAGE_WIN => OfNote(cinematics.WinCinematic),
                CinematicData.TYPE.STAGE_LOSE => OfNote(cinematics.LoseCinematic),
                _ => null,
            };
        }
        else if (sceneId < 1)
            return false;
        else
            cinematic = PveHintDataManager.sInstance.GetCinematicData(
                sceneId,
                type,
                type == CinematicData.TYPE.NPC_SPAWN ? npcId : 0
            );
        if (cinematic == null)
            return false;
        CinematicController.PlayCinematic(cinematic, onStart);
        return true;

        static CinematicData? OfNote(CinematicData? each) => each is { Id: >= 1 } ? each : null;
    }

    /// <summary>Splits a time written as HHMM.</summary>
    public void FormatTime(int time, out int hour, out int minute) => (hour, minute) = (time / 100, time % 100);

    private bool IsCleared(StageData stage, int difficulty) =>
        GetStageRecord(stage.Id)?.GetDifficultyInfo(difficulty) is { MaxStar: not 0 };
}
