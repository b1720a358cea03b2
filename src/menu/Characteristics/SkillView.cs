/*
 * Finds the skill by the item's SkillId and fills a row with it. Load sets what all skills share,
 * then ShowSpecificInfo chooses the caption and icon by the skill's class. The power comes from
 * the item, not from the skill.
 */
using Game.UI;
using Platform.Widgets;

namespace Game;

/// <summary>The skill that an item gives: its picture, name, kind and power.</summary>
public sealed class SkillView : Component
{
    private readonly ResourceImage _skillImage = new(Skin.Icon(null, 72));
    private readonly ResourceImage _skillTypeIcon = new(Skin.Icon(null, 30));
    private readonly Label _skillName = Skin.Value().Left();
    private readonly Label _skillPower = Skin.GoldText(size: 32);
    private readonly Label _descriptionText = Skin.Hint();

    public SkillView() => this.Build(new ListRow(
        _skillImage,
        new Column(_skillName, new Row(_skillTypeIcon, _descriptionText).Gap(6).At(Anchor.Left)).Gap(2).FillWidth(),
        _skillPower.Margin(right: 8)));

    public void Load(Equipment currentEquipment)
    {
        var item = currentEquipment.Static;
        var skill = Statics.Get<BaseSkillStatic>(item.SkillId);
        _skillImage.Init(skill.SkillImagePath);
        _skillName.Text = Translation.Translate(skill.Name);
        // SkillPower is a factor, hence the multiplication: 1.25 is shown as "125%".
        _skillPower.Text = CharacteristicView.Format(CharacteristicView.PercentFormat, item.SkillPower * 100);
        ShowSpecificInfo(skill, item.SkillPower);
    }

    private void ShowSpecificInfo(BaseSkillStatic skill, float power)
    {
        var (keys, icons) = (Statics.GetSingle<TranslateKeys>(), Statics.GetSingle<SkillIcons>());
        // Whatever is not an AttackSkillStatic is presented as a buff, so a third kind of skill
        // would need a case here.
        var (description, icon) = skill is AttackSkillStatic
            ? (keys.SkillDescriptionDamage, icons.AttackSkillIconPath)
            : (keys.SkillDescriptionBuff, icons.BuffSkillIconPath);
        _skillTypeIcon.Init(icon);
        // The same power appears here as the bare factor, "x 1.25", with a decimal point in any
        // culture.
        _descriptionText.Text = FormattableString.Invariant($"{Translation.Translate(description)} x {power}");
    }
}
