namespace Tidewake.Game.Lobby;

/// <summary>A filter's button for one tier, class or nation. It refuses clicks while the player owns no such ship.</summary>
public abstract class ShipFilterButton : UIComponent
{
    protected static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f);

    public Image BGImage = null!;

    private bool mIsSelect;
    private bool mIsCouldClick;

    public bool IsCouldClick
    {
        get => mIsCouldClick;
        set
        {
            mIsCouldClick = value;
            if (value)
            {
                SetLight(mIsSelect);
                return;
            }
            SelectedMark.SetActive(false);
            UnselectedMark?.SetActive(false);
            ShowUnable();
        }
    }

    /// <summary>The number that stands for the button in a <see cref="FilterConfig"/>.</summary>
    public abstract int Value { get; }

    /// <summary>Shown while the button is lit.</summary>
    protected abstract SceneObject SelectedMark { get; }

    /// <summary>Shown while it is not; a template may have none.</summary>
    protected abstract SceneObject? UnselectedMark { get; }

    public void SetLight(bool isSelect)
    {
        mIsSelect = isSelect;
        SelectedMark.SetActive(isSelect);
        UnselectedMark?.SetActive(!isSelect);
        ShowLight(isSelect);
    }

    public void ButtonClick()
    {
        if (!mIsCouldClick)
        {
            UITipMessageBox.ShowLocId("LOC_CURRENTTYPE_NO_SHIP");
            return;
        }
        SetLight(!mIsSelect);
        Report();
    }

    public void ClearClick()
    {
        if (mIsCouldClick)
            SetLight(false);
    }

    protected virtual void ShowLight(bool isSelect) { }

    protected virtual void ShowUnable() { }

    protected abstract void Report();

    protected Node Face(Node content, float width, out SceneObject mark) =>
        Stack(Area().Skinned(Skin.Chosen).Fill().Hidden().Bind(out mark), content)
            .Skinned(Skin.Card)
            .Size(width, Theme.ControlHeight)
            .OnClick(ButtonClick)
            .Bind(out BGImage);
}
