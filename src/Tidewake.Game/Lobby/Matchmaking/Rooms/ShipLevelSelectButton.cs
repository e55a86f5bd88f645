/*
 * A toggle for one tier. The owner sets its level, whether it may be clicked and its light; a
 * click then flips the selection and reports the new state through the listener.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One tier in the room's ship rule editor, lit while that tier may sail.</summary>
public partial class ShipLevelSelectButton : UIComponent
{
    public Text LevelText = null!;
    public SceneObject ChoseLight = null!;
    public Action<ShipLevelSelectButton, bool>? LevelButtonClickListner;

    private int mLevel;
    private bool mIsCouldClick;
    private bool mIsSelect;

    public int Level
    {
        get => mLevel;
        set
        {
            mLevel = value;
            LevelText.Value = ShortText(value);
        }
    }

    public bool IsCouldClick
    {
        set
        {
            // Locking the button hides the light but keeps mIsSelect, so unlocking brings the
            // light back.
            mIsCouldClick = value;
            ChoseLight.SetActive(value && mIsSelect);
        }
    }

    /// <summary>Below 10 the digits, from 10 on a letter: 10 is "A", 11 "B".</summary>
    public static string ShortText(int level) =>
        level < 10
            ? level.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : ((char)(level + 55)).ToString();

    /// <summary>
    /// Does not call the listener, so the owner can load a state without getting it back as a
    /// click.
    /// </summary>
    public void SetLight(bool isSelected)
    {
        mIsSelect = isSelected;
        ChoseLight.SetActive(isSelected);
    }

    public void Click()
    {
        if (!mIsCouldClick)
            return;
        // Flipped before the listener runs, so the listener receives the new state.
        SetLight(!mIsSelect);
        LevelButtonClickListner?.Invoke(this, mIsSelect);
    }

    /// <summary>
    /// Clears the selection without telling the listener; a locked button keeps its state.
    /// </summary>
    public void ClearClick()
    {
        if (mIsCouldClick)
            SetLight(false);
    }
}
