namespace Tidewake.Game.UI;

/// <summary>Shows its label's one-character tier code ("8", "A") as a Roman numeral.</summary>
public class TierNumerals : Component
{
    private const string Codes = "123456789AB";

    private Text mLabel = null!;

    protected override void Awake() => mLabel = GetComponent<Text>()!;

    protected override void LateUpdate()
    {
        if (mLabel.Value is [var code] && Codes.IndexOf(code) is >= 0 and var index)
            mLabel.Value = Util.ToRoman(index + 1);
    }
}
