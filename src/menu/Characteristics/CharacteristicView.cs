using System.Globalization;
using Game.UI;
using Game.View;
using Platform.Widgets;

namespace Game;

/// <summary>One number of a fighter, which follows what he wears.</summary>
public sealed class CharacteristicView : ViewBehaviour
{
    public const string WholeFormat = "{0}";
    // One decimal place, so that a rival's scaled numbers read like the player's own.
    public const string PercentFormat = "{0:0.#}%";

    private readonly CharacteristicType _characteristicType;
    private readonly Label _value;
    private readonly string _format;

    /// <param name="characteristicType">The number to show.</param>
    /// <param name="value">The label to show it in; a plain value unless one is given.</param>
    public CharacteristicView(CharacteristicType characteristicType, Label? value = null)
    {
        (_characteristicType, _value) = (characteristicType, value ?? Skin.Value());
        _format = FormatOf(characteristicType);
        Build(_value);
    }

    public static string FormatOf(CharacteristicType type) =>
        EquipmentCharacteristics.Secondary.Contains(type) ? PercentFormat : WholeFormat;

    /// <summary>A format with a percent sign takes the value as it is, any other takes it rounded.</summary>
    public static string Format(string format, float value) =>
        string.Format(CultureInfo.InvariantCulture, format, format.Contains('%') ? value : MathF.Round(value));

    public void Init(Unit unit)
    {
        ClearSubscriptions();
        Subscribe(unit.EquipmentBag.OnSlotChanged, _ => UpdateText(unit));
        UpdateText(unit);
    }

    private void UpdateText(Unit unit) => _value.Text = Format(_format, _characteristicType switch
    {
        CharacteristicType.Might => unit.Might,
        CharacteristicType.Health => unit.HealthPoints,
        CharacteristicType.Damage => unit.Damage,
        CharacteristicType.Defence => unit.Defence,
        CharacteristicType.Dodge => unit.DodgeChance,
        CharacteristicType.Crit => unit.CriticalChance,
        CharacteristicType.CritDamagePercent => unit.CriticalDamagePercent,
        _ => throw new ArgumentOutOfRangeException(nameof(unit), _characteristicType, "No such characteristic"),
    });
}
