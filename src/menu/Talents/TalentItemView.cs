using Core.Command;

namespace Game.View;

/// <summary>One talent: what it gives now and at its next level, and the button that spends a point on it.</summary>
public sealed partial class TalentItemView : ViewBehaviour
{
    public void Init(Talent talent, Items items, Controller controller)
    {
        Object.Name = MenuNames.Talents.Talent(talent.Static.Id);
        _icon.Init(talent.Static.ImagePath);
        _nameText.Text = Translation.Translate(talent.Static.Name);

        var points = items.GetItem(ItemType.TalentPoint).Count;
        Subscribe(talent.LevelStatic, _ => _valueText.Text = CharacteristicView.Format(_format, talent.Bonus));
        Subscribe(talent.Level, level => ShowLevel((int)level, talent.Static.Levels));
        Subscribe(points, count => _upgradeButton.Enabled = count > 0);
        UpdateSubscriptions();
        _upgradeButton.SetOnClick(() => controller.Execute(nameof(UpgradeTalentCommand), talent));
    }

    // A talent starts at level 1, so the player counts the points spent on it.
    private void ShowLevel(int level, TalentLevel[] levels)
    {
        var (spent, most) = (Math.Max(0, level - 1), levels.Length - 1);
        _levelText.Text = $"{spent}/{most}";
        _levelBar.Value = (float)spent / Math.Max(1, most);

        var canGrow = level < levels.Length;
        (_upgradeButton.Object.Active, _next.Object.Active, _masteredMark.Object.Active) = (canGrow, canGrow, !canGrow);
        if (canGrow)
        {
            _nextValueText.Text = CharacteristicView.Format(_format, levels[level].Value);
        }
    }
}
