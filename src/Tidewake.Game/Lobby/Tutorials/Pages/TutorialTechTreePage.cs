/*
 * Hides the mask on awake, shows it once the step at MaskStepIndex has started and hides it again
 * when that step ends.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The tech tree's tutorial, which masks the tree during one of its steps.</summary>
public class TutorialTechTreePage : TutorialPagebase
{
    public int MaskStepIndex;
    public SceneObject? MaskTech;

    public override void InitOnAwake()
    {
        base.InitOnAwake();
        MaskTech?.SetActive(false);
    }

    public override void PlayTutorial(int index)
    {
        base.PlayTutorial(index);
        if (index == MaskStepIndex)
            MaskTech?.SetActive(true);
    }

    public override void OnStepEnd(TutorialStepComponent step)
    {
        // Checked before the base call, which raises the index: with MaskStepIndex 1, the step
        // that ends would afterwards read as 2.
        if (CurrentStepIndex == MaskStepIndex)
            MaskTech?.SetActive(false);
        base.OnStepEnd(step);
    }
}
