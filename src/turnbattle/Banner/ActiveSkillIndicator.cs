/*
 * Lays an icon and a label side by side; callers fill them through the properties and show or hide
 * the pair with TurnIndicator.
 */
using Game.UI;
using Platform.Widgets;

namespace Game;

/// <summary>An icon and a word that mark whose turn it is.</summary>
public sealed class ActiveSkillIndicator : Component
{
    private readonly Image _activeSkillImage = Skin.Icon(null, 44);
    private readonly Label _activeSkillText = Skin.Value("").Colored(Palette.Highlight);

    public ActiveSkillIndicator() => this.Build(new Row(_activeSkillImage, _activeSkillText).Gap(8).Height(44));

    public Sprite ActiveSkillImage
    {
        set => _activeSkillImage.Sprite = value;
    }

    public string ActiveSkillText
    {
        get => _activeSkillText.Text;
        set => _activeSkillText.Text = value;
    }

    /// <summary>
    /// Switches the two parts and not the component's own object; their picture and text are kept.
    /// </summary>
    public void TurnIndicator(bool isTurn) => _activeSkillImage.Object.Active = _activeSkillText.Object.Active = isTurn;
}
