using Game.UI;
using Game.Utils;
using Platform.Painting;
using Platform.Widgets;

namespace Game.Payment;

/// <summary>Shows what a bundle's box is sure to hold.</summary>
internal static class BoxContents
{
    /// <summary>A frame for the random equipment, in the least rarity it can have, and one for each item.</summary>
    public static Component[] Frames(BoxStatic box, float size)
    {
        var items = box.Items.Take(1).SelectMany(entry => entry.Items)
            .Select(item => Frame(Resources.Load<Sprite>(item.ItemStatic.ImagePath), StringUtils.CoinFormat(item.Count), size));
        if (box.EquipmentRandomCount == 0)
        {
            return [.. items];
        }

        var equipment = Frame(Icons.SlotBody, $"×{box.EquipmentRandomCount}", size);
        equipment.SetRarity(LeastRarity(box));
        return [equipment, .. items];
    }

    /// <summary>Says in words what the frame of the equipment stands for.</summary>
    public static Label Promise(BoxStatic box)
    {
        var label = Skin.Caption().Wrapped();
        if (box.EquipmentRandomCount > 0)
        {
            var rarity = LeastRarity(box);
            var words = box.EquipmentRandomChances.Length > 1 ? "Equipment: {0} or better" : "Equipment: {0}";
            label.Text = Translation.Format(words, Translation.Translate(TierNames.GetNameByRarity(rarity)));
            label.Color = Palette.Of(rarity).Light;
        }

        return label;
    }

    /// <summary>The colour of the equipment that the box is most likely to give.</summary>
    public static Ramp Colour(BoxStatic box) => box.EquipmentRandomChances.MaxBy(chance => chance.Weight)?.Rarity switch
    {
        Rarity.Legendary => Palette.Orange,
        Rarity.Epic => Palette.Purple,
        Rarity.Rare => Palette.Blue,
        _ => Palette.Teal,
    };

    /// <summary>The light behind the box: the finest ones stand in a sunburst.</summary>
    public static Ramp Light(BoxStatic box) =>
        Colour(box) == Palette.Blue || Colour(box) == Palette.Teal ? Colour(box) : Palette.Gold;

    private static Rarity LeastRarity(BoxStatic box) => box.EquipmentRandomChances.Min(chance => chance.Rarity);

    private static ItemFrame Frame(Sprite icon, string amount, float size)
    {
        var frame = new ItemFrame(size, icon);
        frame.Amount.Text = amount;
        return frame;
    }
}
