using Game.Audio;
using Game.UI;
using Platform.Painting;
using Platform.Widgets;

namespace Game.View.Battle;

/// <summary>The fight's buttons, in an arc round the attack button in the bottom right corner.</summary>
public sealed class BattleButtons : Window
{
    private const float AttackSize = 176;
    private const float Size = 104;
    private const float IconShare = 0.72f;

    private readonly Label _healAmountText;

    public BattleButtons()
    {
        Attack = Round(Icons.Attack, Palette.Orange, Palette.Gold, AttackSize).Named("AttackButton");
        Block = Round(Icons.Block, Palette.Slate, Palette.Steel, Size).Named("BlockButton");
        Roll = Round(Icons.Roll, Palette.Slate, Palette.Steel, Size).Named("RollButton");
        Heal = Round(Icons.Potion, Palette.Green, Palette.Steel, 96)
            .Holding(Skin.CountBadge(out _healAmountText)).Named("HealButton");
        Build(
            InCorner(Attack, left: 108, up: 116),
            InCorner(Block, left: 274, up: 72),
            InCorner(Roll, left: 264, up: 192),
            InCorner(FirstCombo, left: 184, up: 278),
            InCorner(SecondCombo, left: 68, up: 286),
            InCorner(Heal, left: 68, up: 406));
    }

    public UIButton Attack { get; }

    public UIButton Block { get; }

    public UIButton Roll { get; }

    public UIButton Heal { get; }

    public ComboButtonView FirstCombo { get; } = new("FirstComboButton");

    public ComboButtonView SecondCombo { get; } = new("SecondComboButton");

    public void ShowHealCharges(int charges)
    {
        _healAmountText.Text = $"{charges}";
        Heal.Object.Active = charges > 0;
    }

    private static Component InCorner(Component button, float left, float up) =>
        button.CenteredOn(Anchor.BottomRight).Offset(-left, up);

    private static UIButton Round(Sprite icon, Ramp face, Ramp rim, float size)
    {
        var button = Skin.RoundButton(face, rim, size, Skin.Icon(icon, size * IconShare));

        // The deed has its own sound.
        button.ClickSound = new AudioClipData(null);
        return button;
    }
}
