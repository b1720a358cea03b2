using Game.View;

namespace Game.Exploration;

/// <summary>The attack button, which is grey but for a duel.</summary>
public sealed partial class ButtonAttackWindow : Window
{
    public UIButton AttackButton { get; }

    public void SetButtonActive(bool isActive) => (_face.IsGreyed, _glow.Object.Active) = (!isActive, isActive);
}
