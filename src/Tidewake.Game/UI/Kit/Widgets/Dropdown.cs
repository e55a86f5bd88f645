namespace Tidewake.Game.UI;

/// <summary>A combo box of texts or keys.</summary>
[NoPatch]
public class Dropdown : ComboBox<TextItem, string>
{
    public string[] Options = [];

    protected override void Awake()
    {
        base.Awake();
        if (Options.Length > 0)
            ListView.SetItems(Options);
    }
}
