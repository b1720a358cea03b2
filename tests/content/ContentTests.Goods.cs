/*
 * Checks the shipped equipment, materials, boxes and shop products against what the game's rules
 * need. The methods run from The_shipped_data_has_no_faults and put their findings in its shared
 * fault list. Some rules look across tables: hero levels are tried against the equipment draw, and
 * products against priced boxes and against the currency they are meant to sell.
 */
using Platform.Rendering;

namespace Tests.DesignData;

public sealed partial class ContentTests
{
    private void CheckEquipment()
    {
        // Exactly one bonus may be positive: 5, 0, 0 passes, while 5, 3, 0 and 0, 0, 0 fail. The
        // armor rule compares slots by their order in EquipmentSlotType, so moving or inserting a
        // member there changes what passes. A type other than Armor and Shield must go in the
        // right hand.
        Table<EquipmentStatic>((check, piece) => check
            .Translated(piece.Name)
            .Holds(new[] { piece.HealthBonus, piece.DamageBonus, piece.DefenceBonus }.Count(bonus => bonus > 0) == 1)
            .Holds(piece.Type switch
            {
                EquipmentType.Armor => piece.SlotType < EquipmentSlotType.WeaponRightHanded,
                EquipmentType.Shield => piece.SlotType == EquipmentSlotType.WeaponLeftHanded,
                _ => piece.SlotType == EquipmentSlotType.WeaponRightHanded,
            })
            .Loads<Template>(piece.PathToPrefab)
            .Loads<Sprite>(piece.PathToIcon));
        Table<MaterialStatic>((check, material) => check
            .Holds(material.MaterialPaths.Length > 0)
            .Each(material.MaterialPaths, style => check.Loads<Material>(style.ResourcePath)));
        // The label passed to Holds replaces the expression text, so that the fault says which
        // rarity is lacking at this level.
        Table<HeroLevelStatic>((check, level) => check
            .Each(Enum.GetValues<Rarity>(), rarity => check
                .Holds(CanDrawWearable(level.Id, rarity), $"a {rarity} piece to wear")));
    }

    private bool CanDrawWearable(int heroLevel, Rarity rarity)
    {
        List<EquipmentStatic> candidates = [];
        // Offsets above zero are left out because they lead to pieces beyond the hero's level, and
        // those without weight because they cannot be drawn. Low levels are clamped: level 2 with
        // an offset of -3 looks at level 1.
        foreach (var offset in _design.EquipmentRandom.LevelRandoms.Where(offset => offset is { Weight: > 0, LevelDiff: <= 0 }))
        {
            EquipmentStatic.FillEquipments(Sex.Female, rarity, Math.Max(1, heroLevel + offset.LevelDiff), candidates);
        }

        return candidates.Count > 0;
    }

    private void CheckBoxes()
    {
        Table<ItemStatic>((check, item) => check.Translated(item.Name).Loads<Sprite>(item.ImagePath));
        Table<ChestVisualStatic>((check, look) => check.Loads<Template>(look.PrefabPath));
        // The random chances are percentages and must add up to exactly 100, such as 60, 30 and
        // 10, but only where the box draws equipment at all. A box with a price must ask for keys
        // and keep its fall animation.
        Table<BoxStatic>((check, box) => check
            .Translated(box.Name)
            .Loads<Sprite>(box.ImagePath)
            .Holds(box.Items.Length > 0 || box.EquipmentRandomCount > 0)
            .Each(box.Items, entry => check.Holds(entry.Weight > 0))
            .Holds(box.EquipmentRandomCount == 0 || box.EquipmentRandomChances.Sum(chance => chance.Weight) == 100)
            .Holds(!box.HasPrice || (box.Price.Id == (int)ItemType.Key && !box.SkipFallAnimation)));
    }

    private void CheckShop()
    {
        // Buying opens every owned box of the product's kinds, so a product that shared a priced box would open it for nothing.
        Table<PaymentStatic>((check, product) => check
            .Translated(product.Name)
            .Holds(PaymentStatic.TryGetPurchaseInfo(product.AndroidGoodsId, out _))
            .Holds(product.IsFree || _design.Payments.Count(other => other.AndroidGoodsId == product.AndroidGoodsId) == 1)
            .Holds(product.ShowCondition is "" or "Hide" or "IsAnyPurchase")
            .Holds(product.BoxesIdsReward.Length > 0)
            .Holds(!_design.BoxStatics.Any(box => box.HasPrice && product.BoxesIdsReward.Contains(box.Id)))
            .Loads<Template>(product.PrefabPath));

        // The shop finds a product by the currency the player lacks, so the first item of that
        // product has to be the same currency.
        foreach (var currency in new[] { ItemType.Key, ItemType.Coin, ItemType.CampaignEnergy, ItemType.TournamentEnergy })
        {
            Record($"The product that sells {currency}")
                .Holds(Payments.GetPaymentByItemType(currency).TryGetFirstItem(out var goods) && goods.Id == (int)currency);
        }
    }
}
