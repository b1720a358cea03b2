/*
 * Builds one line for each primary and secondary characteristic, once, and reuses them for
 * whatever item is shown. Show switches the lines on or off by the item's list of bonuses and
 * hands each one the item and its rival. The line writes the value itself and leaves the
 * difference to its CorrelationText.
 */
using Game.UI;
using Platform.Widgets;

namespace Game;

/// <summary>An item's bonuses, a line each, over its skill.</summary>
internal sealed class EquipmentDetails : Component
{
    /// <summary>
    /// The order of the two lists is the order on the screen. Might is in neither, so it gets no
    /// line, and it has no caption or icon to build one from.
    /// </summary>
    private readonly Line[] _lines =
        [.. EquipmentCharacteristics.Primary.Concat(EquipmentCharacteristics.Secondary).Select(type => new Line(type))];

    private readonly SkillView _skillView = new();

    public EquipmentDetails() =>
        this.Build(new Column(Skin.Well(_lines).Gap(2).Padding(Skin.Gutter, 10), _skillView).Gap(Skin.Gutter).FillWidth());

    /// <param name="equipment">The item to describe.</param>
    /// <param name="comparedWith">With another item, each line also tells the difference to that one.</param>
    public void Show(Equipment equipment, Equipment? comparedWith = null)
    {
        var characteristics = EquipmentCharacteristics.GetCharacteristics(equipment.Static);
        foreach (var line in _lines)
        {
            // A primary bonus of zero is missing from the list, a secondary one is not: an item
            // with 12 damage and nothing else shows four lines, damage and the three percentages.
            line.Object.Active = characteristics.Exists(characteristic => characteristic.Type == line.Type);
            // With no rival the item is compared with itself, so the difference is 0 and hides.
            line.Show(equipment.Static, (comparedWith ?? equipment).Static);
        }

        _skillView.Load(equipment);
    }

    private sealed class Line : Component
    {
        private readonly Label _value = Skin.Heading();
        private readonly CorrelationText _difference = new();

        public Line(CharacteristicType type)
        {
            Type = type;
            var caption = EquipmentCharacteristics.GetCharacteristicNameByType(type);
            this.Build(new Row(
                    Skin.Icon(CharacteristicImages.GetImagePath(type), 46),
                    Skin.Text(caption, TextStyles.Plain(24)).Colored(Palette.Muted),
                    new Spacer(),
                    _difference,
                    new Pane(_value.Right()).Width(104))
                .Gap(12).Height(52).FillWidth());
        }

        public CharacteristicType Type { get; }

        public void Show(EquipmentStatic item, EquipmentStatic other)
        {
            var value = EquipmentCharacteristics.GetValue(item, Type);
            _value.Text = CharacteristicView.Format(CharacteristicView.FormatOf(Type), value);
            _difference.LoadData(item, other, Type, isPrimary: EquipmentCharacteristics.Primary.Contains(Type));
        }
    }
}
