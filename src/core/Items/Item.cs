namespace Core.Model;

/// <summary>How much of one item the player owns.</summary>
public sealed class Item
{
    public Item(ItemStatic itemStatic, uint count)
    {
        Static = itemStatic;
        Count = new Field<uint>(count);
        CountView = new ViewField<uint>(Count);
    }

    public ItemStatic Static { get; }

    public Field<uint> Count { get; }

    /// <summary>The amount on screen, which waits for flying icons to land.</summary>
    public ViewField<uint> CountView { get; }

    public ItemPair ToItemPair => new(Static.Id, Count.Value);
}
