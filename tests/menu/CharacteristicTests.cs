/*
 * Checks which characteristics an item lists and how the difference between two items is written.
 * Both tests work on plain items made on the spot, inside a test run that starts before the UI
 * content is registered and is disposed after each case.
 */
using Game;
using Game.UI;
using Platform.Widgets;
using Shown = Game.CharacteristicType;

namespace Tests.Menu;

public sealed class CharacteristicTests : IDisposable
{
    private readonly TestRun _run = new();

    public CharacteristicTests() => UIContent.Register();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void An_item_lists_the_primary_bonuses_it_has_and_the_last_is_its_own()
    {
        var (mixed, bare) = (new EquipmentStatic { DamageBonus = 12, DefenceBonus = 3 }, new EquipmentStatic());

        Assert.Equal(["DAMAGE", "DEFENCE", "DODGE", "CRIT", "CRIT %"], Captions(mixed));
        Assert.Equal(Shown.Defence, EquipmentCharacteristics.GetPrimaryCharacteristic(mixed).Type);
        Assert.Equal(["DODGE", "CRIT", "CRIT %"], Captions(bare));
        // With no bonus of its own an item has no primary entry and yields the default; dodge and
        // the crits are listed even at zero.
        Assert.Equal(default, EquipmentCharacteristics.GetPrimaryCharacteristic(bare));

        static IEnumerable<string?> Captions(EquipmentStatic item) =>
            EquipmentCharacteristics.GetCharacteristics(item).Select(entry => entry.CharacteristicName);
    }

    [Theory]
    [InlineData(Shown.Damage, "-3")]
    [InlineData(Shown.Crit, "+0.1%")]
    [InlineData(Shown.Dodge, null)]
    public void A_difference_has_its_sign_and_no_rounding_noise_and_hides_at_zero(Shown type, string? expected)
    {
        // Damage gives 9 - 12 = -3 and dodge 1 - 1 = 0. As floats, 2.3 - 2.2 falls just short of
        // 0.1, hence the check for rounding.
        var item = new EquipmentStatic { DamageBonus = 9, CritBonus = 2.3f, DodgeBonus = 1 };
        var worn = new EquipmentStatic { DamageBonus = 12, CritBonus = 2.2f, DodgeBonus = 1 };
        var difference = new CorrelationText();

        difference.LoadData(item, worn, type, isPrimary: type == Shown.Damage);

        // Null stands for a hidden text.
        Assert.Equal(expected, difference.Object.Active ? difference.Object.FindBelow<Label>()!.Text : null);
    }
}
