namespace Tidewake.Game.UI;

/// <param name="Id">A language; negative for the voice that follows each ship's nation.</param>
/// <param name="DefaultLanguage">The one in use.</param>
public sealed record UIViewLanguageItemData(int Id, string content, int DefaultLanguage)
{
    public bool Equals(UIViewLanguageItemData? other) => other?.Id == Id && other.content == content;

    public override int GetHashCode() => content.GetHashCode();
}
