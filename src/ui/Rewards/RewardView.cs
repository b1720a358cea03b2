using Platform.Widgets;

namespace Game.UI;

/// <summary>One reward: its icon in a frame, with the amount when there is more than one.</summary>
public sealed class RewardView : Component
{
    public const string TemplatePath = "UI/Reward";

    private readonly ItemFrame _frame;
    private readonly Image _firstTimeText = Skin.Tag("FIRST", Palette.Green).OnCorner(Anchor.Top, 0).Hidden();

    public RewardView(float size = Skin.SlotSize)
    {
        _frame = new ItemFrame(size).Holding(_firstTimeText);
        ResourceImage = new ResourceImage(_frame.Icon);
        this.Build(_frame);
    }

    public ResourceImage ResourceImage { get; }

    /// <summary>A box that can only hold one item is shown as that item, unless the items are listed beside it.</summary>
    public void Load(BoxStatic box, bool needToShowItemsInside)
    {
        ResourceImage.Object.Active = true;
        if (!needToShowItemsInside && box is { EquipmentRandomCount: 0, Items: [{ Equipments: [], Items: [var only] }] })
        {
            Load(only);
        }
        else
        {
            Show(box.ImagePath, 0);
        }
    }

    public void Load(CampaignRewardInfo info)
    {
        Load(Statics.Get<BoxStatic>(info.BoxId), needToShowItemsInside: false);
        _firstTimeText.Object.Active = info.RewardType == RewardInfoType.FirstTime;
    }

    public void Load(DungeonRewardInfo info) => Load(Statics.Get<BoxStatic>(info.BoxId), needToShowItemsInside: false);

    public void Load(ItemPair item) => Show(item.ItemStatic.ImagePath, item.Count);

    public void Load(CustomItem item) => Show(item.ItemSpritePath, item.Count);

    public void LoadEmpty()
    {
        ResourceImage.Object.Active = false;
        ShowMarks(0);
    }

    private void Show(string spritePath, long count)
    {
        ResourceImage.Init(spritePath);
        ShowMarks(count);
    }

    private void ShowMarks(long count)
    {
        _firstTimeText.Object.Active = false;
        _frame.Amount.Text = count > 1 ? $"{count}" : "";
    }
}

/// <summary>A reward that is no item of the design data, such as tournament points.</summary>
public readonly record struct CustomItem(string ItemSpritePath, int Count);
