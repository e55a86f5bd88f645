namespace Tidewake.Sheets;

public sealed class jumpunlock_exceldata : ExcelTable<jumpunlock_raw>;

/// <summary>The feature that guards a screen jump.</summary>
public sealed class jumpunlock_raw
{
    [Key]
    public int jump_id;
    public int unlock_id;
}
