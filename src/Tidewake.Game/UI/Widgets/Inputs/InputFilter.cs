namespace Tidewake.Game.UI;

/// <summary>Masks bad words in the field beside it as they are typed.</summary>
public class InputFilter : Component
{
    private InputField mInputField = null!;

    protected override void Awake()
    {
        mInputField = GetComponent<InputField>()!;
        mInputField.OnValueChanged.AddListener(Filter);
    }

    protected override void OnDestroy() => mInputField.OnValueChanged.RemoveListener(Filter);

    private void Filter(string text)
    {
        if (text.Length > 0)
            mInputField.Value = TidewakeBadWordsFilter.ReplaceAll(text, TidewakeBadWordsFilter.FilterType.Name);
    }
}
