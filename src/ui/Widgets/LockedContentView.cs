using Game.UI;
using Platform.Widgets;

namespace Game.View;

/// <summary>The lock that stands in for a feature until the hero has the level for it.</summary>
public sealed class LockedContentView : ViewBehaviour
{
    private readonly SceneObject _content;
    private readonly Label _text;
    private readonly LevelRequirementEnum _levelRequirementId;
    private int _requirementLevel;

    /// <param name="levelRequirementId">The feature.</param>
    /// <param name="content">What is hidden while the feature is locked.</param>
    /// <param name="standIn">What is shown in its place, greyed and under the lock; usually a second copy of its button.</param>
    public LockedContentView(LevelRequirementEnum levelRequirementId, SceneObject content, Component standIn)
    {
        (_levelRequirementId, _content) = (levelRequirementId, content);
        this.Build(new Pane(
            new Group(standIn) { Interactable = false }.Greyed(),
            Skin.LockChip(out _text).Floating().At(Anchor.TopRight).Offset(-6, -8)));
        Object.Active = false;
    }

    public void Init(HeroProgress heroProgress)
    {
        _requirementLevel = Statics.Get<LevelRequirementStatic>((int)_levelRequirementId).Level;
        if (heroProgress.Level.Value >= _requirementLevel)
        {
            return;
        }

        Subscribe(heroProgress.Level, OnLevelUp);
        _text.Text = $"{_requirementLevel}";
        SetLocked(true);
    }

    private void OnLevelUp(int level)
    {
        if (level >= _requirementLevel)
        {
            SetLocked(false);
        }
    }

    private void SetLocked(bool isLocked) => (Object.Active, _content.Active) = (isLocked, !isLocked);
}
