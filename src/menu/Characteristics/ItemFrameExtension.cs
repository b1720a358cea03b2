using Game.UI;

namespace Game;

/// <summary>Shows equipment in the skin's square frame.</summary>
public static class ItemFrameExtension
{
    extension(ItemFrame frame)
    {
        /// <summary>The icon, the rarity and the required level, for a frame too small for more.</summary>
        public void ShowBriefly(EquipmentStatic item)
        {
            frame.Icon.Sprite = Resources.Load<Sprite>(item.PathToIcon);
            frame.SetRarity(item.Rarity);
            frame.SetLevel(item.RequiredLevel);
        }

        /// <summary>The icon, the rarity, the required level, the skill and the stars.</summary>
        public void Show(EquipmentStatic item)
        {
            frame.ShowBriefly(item);
            frame.SetSkill(SkillImageOf(item));
            frame.Stars.Count = (int)item.Stars;
        }
    }

    public static Sprite SkillImageOf(EquipmentStatic item) =>
        Resources.Load<Sprite>(Statics.Get<BaseSkillStatic>(item.SkillId).SkillImagePath);
}
