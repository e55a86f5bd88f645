/*
 * Decides which chapter and stage are shown, and fills the map, star bar, stage details and start
 * button from that choice. SetCurrStageData must run before UpdateMap and UpdateCurrStage, which
 * read the fields it sets. UpdateMap ends by selecting the current stage's item, and that calls
 * back into OnMapItemSelect, which refreshes the name and details. Map items and condition rows
 * come from pools that are emptied before each refill.
 */
using System.Globalization;

namespace Tidewake.Game.Battle;

// Which chapter and stage the page shows, and its map.
public partial class UIStageSelect
{
    private void SetCurrStageData()
    {
        // Once a stage is shown, as when the difficulty changes, the chapter stays and only the
        // stage is looked up again at mStageDifficulty. Otherwise the last stage played decides,
        // and failing that the campaign's own progress.
        if (mCurrStageData != null && mCurrChapterData != null)
            mCurrStageData = Campaign.GetStageData(mCurrChapterData.Id, mStageDifficulty);
        else if (Campaign.LastStage is { } last)
            ChooseAfter(last);
        else
        {
            mCurrChapterData = Campaign.GetLasstChapter();
            mCurrStageData = mCurrChapterData == null ? null : Campaign.GetChapterLastStage(mCurrChapterData.Id);
        }
        UpdateDifficultyToggles();
        // If no stage was found, the requested difficulty stands.
        mStageDifficulty = mCurrStageData?.Difficulty ?? mStageDifficulty;
    }

    // After a win the page moves on; after a loss, or without a result of this very stage, it stays where it was.
    private void ChooseAfter(StageData last)
    {
        mCurrStageData = last;
        var chapter = ChapterDataManager.sInstance.GetData(last.ChapterId);
        if (
            chapter != null
            && Campaign.CurrentStageBattleResult is { Star: > 0 } result
            && result.StageId == last.Id
            && result.Difficulty == last.Difficulty
        )
        {
            // Tries the next stage at this difficulty, then the chapter's first stage one
            // difficulty up, then the following chapter's first at difficulty 0. After the last
            // stage at difficulty 0, for example, it asks for the first at 1. A candidate already
            // won is dropped, which leaves the stage just played.
            var next = chapter.GetNextStage(last.Id, last.Difficulty)
                ?? chapter.GetFirstStage(last.Difficulty + 1)
                ?? ChapterDataManager.sInstance.GetData(chapter.Id + 1)?.GetFirstStage(0);
            if (next != null && !IsWon(next))
                mCurrStageData = next;
        }
        // Read again from the chosen stage, because the choice may have moved on to the next
        // chapter.
        mCurrChapterData = ChapterDataManager.sInstance.GetData(mCurrStageData.ChapterId) ?? chapter;
    }

    private static bool IsWon(StageData stage) =>
        Campaign.GetStageRecord(stage.Id)?.GetDifficultyInfo(stage.Difficulty) is { MaxStar: >= 1 };

    private void UpdateDifficultyToggles()
    {
        for (var difficulty = 0; difficulty < DifficultyToggles.Length; difficulty++)
            UpdateDifficultyToggleInteractable(difficulty);
    }

    private void UpdateDifficultyToggleInteractable(int difficulty)
    {
        var isUnlocked =
            mCurrChapterData != null && Campaign.IsChapterDifficultyUnlock(mCurrChapterData.Id, difficulty);
        var toggle = DifficultyToggles[difficulty];
        toggle.Interactable = isUnlocked;
        DifficultyLocks[difficulty].SetActive(!isUnlocked);
        DifficultyGroups[difficulty].Alpha = isUnlocked ? 1 : DifficultyLockAlpha;
        // Assigned on every refresh, so that a difficulty once unlocked loses its tip. While
        // locked, the toggle itself does not respond, and this listener explains why.
        EventTriggerListener.Get(toggle.SceneObject).onClick = isUnlocked
            ? null
            : _ =>
                UITipMessageBox.ShowLocId(
                    difficulty == Difficult ? "LOC_NORMAL_DIFFICULTY_UNLOCK" : "LOC_HARD_DIFFICULTY_UNLOCK"
                );
    }

    /// <summary>The star total, the boxes and the bar, which each box fills in its share.</summary>
    private void SetStar(ChapterData? chapter)
    {
        if (chapter == null)
        {
            RewardBoxSlider.Value = 0;
            return;
        }
        var stars = Campaign.GetChapterStarNum(chapter.Id);
        StarNumText.Value = stars.ToString(CultureInfo.InvariantCulture);
        var (progress, previous) = (0f, 0);
        for (var i = 0; i < RewardBoxs.Length; i++)
        {
            var reward = chapter.Rewards.ElementAtOrDefault(i);
            // Has to come before CanGetReward is set, since that setter uses the claim state read
            // here.
            RewardBoxs[i].Initialzie(reward);
            if (reward == null)
                continue;
            var need = reward.StarAmount;
            // Each box owns an equal part of the bar, filled by the stars gained since the
            // previous box's need. With needs of 10, 20 and 30 and 15 stars, the shares are 1, 0.5
            // and 0, so three boxes give a progress of 0.5. A need no higher than the previous one
            // counts as full, which avoids dividing by zero.
            var share = need > previous ? Math.Clamp((float)(stars - previous) / (need - previous), 0, 1) : 1;
            progress += share / RewardBoxs.Length;
            RewardBoxs[i].CanGetReward = stars >= need;
            previous = need;
        }
        RewardBoxSlider.Value = progress;
    }

    private void UpdateMap()
    {
        if (mCurrChapterData is { } chapter)
            ResourceLoadHelper.LoadTexture(GlobalDefine.CHAPTER_MAP_PATH + chapter.Icon, MapIcon);
        MapPool.FreeAll();
        mCurrentSelectedMapItem = null;
        // Forgetting the reported stage lets OnMapItemSelect accept the same stage again after a
        // rebuild; otherwise it would return early and leave the name and details as they were.
        mCurrSelectStageData = null;
        UIChapterMapItem? previous = null;
        var stages =
            mCurrStageData == null ? [] : mCurrChapterData?.GetSameDifficutlyStages(mCurrStageData.Difficulty) ?? [];
        foreach (var stage in stages)
        {
            var item = MapPool.Allocate();
            item.Initialize(stage, MapToggleGroup, OnMapItemSelect);
            if (stage == mCurrStageData)
                mCurrentSelectedMapItem = item;
            if (previous != null)
                item.DrawLineTo(previous, LineParent);
            previous = item;
        }
        // Selected after the loop, once all items and lines are placed. If the current stage is
        // not among them, nothing is selected.
        mCurrentSelectedMapItem?.IsSelect = true;
    }

    private void UpdateCurrStage()
    {
        StarPool.FreeAll();
        if (mCurrStageData is not { } stage)
        {
            UpdateStartBtn();
            return;
        }
        var stars = Campaign.GetStageRecord(stage.Id)?.GetDifficultyInfo(stage.Difficulty)?.MaxStar ?? 0;
        // The first reward counts as received once the best result has a star, so either the badge
        // or the button shows.
        RewardGotObject.SetActive(stars > 0);
        RewardBtnObject.SetActive(stars == 0);
        // Only the number of stars is used: 2 light the first two rows.
        foreach (var (i, condition) in (StageStarDataManager.sInstance.GetData(stage.StarId) ?? []).Index())
            StarPool.Allocate(StarParent).SetStar(i < stars, condition, isMain: i == 0, isMultiLine: true);
        ShipType.Value = stage.ShipType;
        ShipLevel.Value = stage.ShipLevel;
        SetShipMatch();
        UpdateStartBtn();
    }

    private void SetShipMatch()
    {
        if (mCurrStageData is { } stage)
            ShipMatchWarning.SetActive(!Fits(stage));
    }

    private void UpdateStartBtn()
    {
        // Needs enough oil, a stage, an unlocked selected item and a fitting ship. It has to be
        // run again whenever the selection or the active ship changes.
        var isUsable =
            !TryShowOilNotEnough()
            && mCurrStageData is { } stage
            && mCurrentSelectedMapItem is { IsUnlock: true }
            && Fits(stage);
        StartStage.Interactable = isUsable;
        StartStage.GetComponent<Image>()?.Material = isUsable ? null : GreyMaterial;
    }

    /// <summary>
    /// Without an active ship no stage fits, so the warning shows and the start stays disabled.
    /// </summary>
    private static bool Fits(StageData stage) =>
        Player.ShipPackage.CurrentActive is { } ship && stage.IsMatchShip(ship.CurrentLevelInfo);

    private void SetShipChoose()
    {
        if (mCurrStageData is not { } stage || mShipSelect == null)
            return;
        var filter = new FilterConfig();
        // Levels 3 to 5 give a count of 3, hence 3, 4 and 5. A maximum below the minimum is held
        // at a count of 0, since Enumerable.Range throws on a negative one.
        filter.ChoseLevel.AddRange(
            Enumerable.Range(stage.ShipLevelMin, Math.Max(0, stage.ShipLevelMax - stage.ShipLevelMin + 1))
        );
        // A limit such as "1|3" adds types 1 and 3; parts that are not whole numbers are skipped.
        foreach (var part in stage.ShipTypeLimit.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            if (int.TryParse(part, CultureInfo.InvariantCulture, out var type))
                filter.ChoseType.Add(type);
        }
        mShipSelect.ChooseGroup.InitChoosePanel(true, filter);
    }
}
