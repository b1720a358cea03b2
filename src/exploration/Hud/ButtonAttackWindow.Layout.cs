/*
 * Builds the attack button's picture, its glow and its place in the bottom right corner; the other
 * half of the class switches both between grey and lit.
 */
using Game.Audio;
using Game.UI;
using Platform.Widgets;

namespace Game.Exploration;

public sealed partial class ButtonAttackWindow
{
    private const float ButtonSize = 176;

    private readonly Image _face =
        Skin.Medal(Palette.Orange, Palette.Gold, ButtonSize, Skin.Icon(Icons.Attack, ButtonSize * 0.72f));

    private readonly Image _glow = Skin.Glow(Palette.Amber, ButtonSize * 1.9f).With(Skin.Throb(0.12f, 6));

    public ButtonAttackWindow()
    {
        // The blow has its own sound.
        AttackButton = new UIButton(_face) { ClickSound = new AudioClipData(null) }.Named(ExplorationNames.AttackButton);
        Build(new Pane(_glow, AttackButton).At(Anchor.BottomRight).Margin(2 * Skin.Margin));
        // Starts grey and without its glow, until a caller switches it on.
        SetButtonActive(false);
    }
}
