/*
 * Makes the fight's buttons and lays them out from the bottom right corner. Round gives the plain
 * buttons their face and icon, and InCorner sets the place of each. The combo buttons come from
 * property initialisers, which run before the constructor's body, so they exist when Build needs
 * them. The label of the heal badge is kept for ShowHealCharges to write to.
 */
using Game.Audio;
using Game.UI;
using Platform.Painting;
using Platform.Widgets;

namespace Game.View.Battle;

public sealed partial class BattleButtons
{
    private const float AttackSize = 176;
    private const float Size = 104;
    private const float IconShare = 0.72f;

    private readonly Label _healAmountText;

    public BattleButtons()
    {
        Attack = Round(Icons.Attack, Palette.Orange, Palette.Gold, AttackSize).Named(BattleNames.Controls.AttackButton);
        Block = Round(Icons.Block, Palette.Slate, Palette.Steel, Size).Named(BattleNames.Controls.BlockButton);
        Roll = Round(Icons.Roll, Palette.Slate, Palette.Steel, Size).Named(BattleNames.Controls.RollButton);
        Heal = Round(Icons.Potion, Palette.Green, Palette.Steel, 96)
            .Holding(Skin.CountBadge(out _healAmountText)).Named(BattleNames.Controls.HealButton);
        Build(
            InCorner(Attack, left: 108, up: 116),
            InCorner(Block, left: 274, up: 72),
            InCorner(Roll, left: 264, up: 192),
            InCorner(FirstCombo, left: 184, up: 278),
            InCorner(SecondCombo, left: 68, up: 286),
            InCorner(Heal, left: 68, up: 406));
    }

    /// <summary>
    /// Distances run from the corner to the button's centre. The attack button, 176 in size and 108
    /// to the left, reaches from 20 to 196 off the right edge.
    /// </summary>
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
