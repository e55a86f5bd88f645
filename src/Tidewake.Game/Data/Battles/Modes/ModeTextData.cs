namespace Tidewake.Game.Data;

/// <summary>The display mode under which screens group a game mode.</summary>
public class ModeTextData(mode_text_raw row)
{
    public int Id = row.id;
    public int ModeId = row.text;
}
