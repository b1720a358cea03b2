/*
 * Subtracts the equipped item's bonus from the examined item's and shows the signed result in an
 * inset, coloured by gain or loss.
 */
using Game.UI;
using Platform.Widgets;

namespace Game;

/// <summary>By how much an item is better or worse than another in one characteristic; hidden when they are equal.</summary>
public sealed class CorrelationText : Component
{
    private readonly Label _text = Skin.Value();

    public CorrelationText() => this.Build(Skin.Inset(_text));

    public enum InfoTextState
    {
        Default = 0,
        Positive = 1,
        Negative = 2,
        Disabled = 3,
    }

    public static string GetSign(float difference) => difference < 0 ? "-" : difference > 0 ? "+" : " ";

    public void LoadData(
        EquipmentStatic currentEquipment, EquipmentStatic equippedItem, CharacteristicType characteristicType, bool isPrimary)
    {
        var difference = EquipmentCharacteristics.GetValue(currentEquipment, characteristicType)
            - EquipmentCharacteristics.GetValue(equippedItem, characteristicType);
        var format = isPrimary ? CharacteristicView.WholeFormat : CharacteristicView.PercentFormat;
        // The sign is written apart from the absolute value, so a loss carries just one minus: 5
        // against 8 gives "-" and "3".
        _text.Text = GetSign(difference) + CharacteristicView.Format(format, MathF.Abs(difference));
        // Equal bonuses switch the whole object off, so the colour, which knows only gain and
        // loss, can be left as it was.
        Object.Active = difference != 0;
        if (difference != 0)
        {
            _text.Color = CorrelationColors.GetTextColor(isGain: difference > 0);
        }
    }
}
