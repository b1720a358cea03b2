namespace Game.View.Battle;

/// <summary>The fight's buttons, in an arc round the attack button in the bottom right corner.</summary>
public sealed partial class BattleButtons : Window
{
    public UIButton Attack { get; }

    public UIButton Block { get; }

    public UIButton Roll { get; }

    public UIButton Heal { get; }

    public ComboButtonView FirstCombo { get; } = new(BattleNames.Controls.FirstComboButton);

    public ComboButtonView SecondCombo { get; } = new(BattleNames.Controls.SecondComboButton);

    /// <summary>Where the buttons lie, each on its own.</summary>
    public SceneObject[] Places => [Attack.Object, Block.Object, Roll.Object, Heal.Object, FirstCombo.Place, SecondCombo.Place];

    public void ShowHealCharges(int charges)
    {
        _healAmountText.Text = $"{charges}";
        Heal.Object.Active = charges > 0;
    }
}
