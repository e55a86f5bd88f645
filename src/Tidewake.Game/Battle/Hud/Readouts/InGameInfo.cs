/*
 * Once a second, UpdateText reads the ping, writes it in a colour chosen by its band, and hands
 * the same figure to UpdateSignal, which enables at most one of three icons stacked over a
 * background icon. Start calls UpdateTextEnable, which shows either the text or the icons; the
 * hidden one still receives its values.
 */
using System.Text;

namespace Tidewake.Game.Battle;

/// <summary>How good the link to the server is.</summary>
public class InGameInfo : UIComponent
{
    private const int WarningPing = 150;
    private const int CriticalPing = 250;

    public Text InfoText;
    public bool Ping = true;
    public SceneObject? SignalObj;
    public Image SignalBg;
    public Image SignalFg;
    public Image SignalFg1;
    public Image SignalFg2;
    public Color SignalBgColor0 = Theme.Ground.WithAlpha(0.5f);
    public Color SignalBgColor1 = Theme.Enemy;

    private readonly StringBuilder mText = new(64);
    private bool mShowPing;

    public void UpdateText()
    {
        mText.Clear();
        if (Ping)
        {
            // Without a network manager the ping counts as 0 and so falls in the lowest band.
            var ping = (int)(NetworkManager.sInstance?.Ping ?? 0);
            var colour = ping switch
            {
                < WarningPing => "55da66ff",
                < CriticalPing => "ece058ff",
                _ => "f95b5bff",
            };
            mText.Append($"<color=#{colour}>ping:{ping}ms</color>");
            UpdateSignal(ping);
        }
        InfoText.Value = mText.ToString();
    }

    public void UpdateSignal(int ping)
    {
        if (!Ping || SignalObj == null)
            return;
        // These bands are wider than the text's: 200 has left the text's first colour but still
        // enables the fullest icon. Above 1500 no level is enabled and the background changes
        // colour instead.
        SignalFg.Enabled = ping <= 250;
        SignalFg1.Enabled = ping is > 250 and <= 750;
        SignalFg2.Enabled = ping is > 750 and <= 1500;
        SignalBg.Color = ping <= 1500 ? SignalBgColor0 : SignalBgColor1;
    }

    public void UpdateTextEnable()
    {
        InfoText.Enabled = SignalObj == null || mShowPing;
        SignalObj?.SetActive(!InfoText.Enabled);
    }

    protected override void Start()
    {
        mShowPing = false;
        UpdateTextEnable();
        InvokeRepeating(UpdateText, 1, 1);
    }

    private Node Layout() =>
        Stack(
            Caption().Outlined().Bind(out InfoText),
            Stack(
                    Icon(Glyph.WifiStrength4, 28).Tint(SignalBgColor0).Bind(out SignalBg),
                    Level(Glyph.WifiStrength4, Theme.Ally).Bind(out SignalFg),
                    Level(Glyph.WifiStrength2, Theme.Gold).Bind(out SignalFg1),
                    Level(Glyph.WifiStrength1, Theme.Enemy).Bind(out SignalFg2)
                )
                .Bind(out SignalObj)
        );

    /// <summary>
    /// Levels start disabled, so only the background shows until the first UpdateSignal, a second
    /// after Start.
    /// </summary>
    private static Node Level(Glyph bars, Color colour) =>
        Icon(bars, 28).Tint(colour).With<Image>(image => image.Enabled = false);
}
