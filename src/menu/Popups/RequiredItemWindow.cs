using Game.View;

namespace Game.UI.Popups;

/// <summary>Says what the player lacks, and leads to the product that sells it.</summary>
public sealed partial class RequiredItemWindow : PopUp
{
    private PaymentStatic? _paymentStatic;

    /// <summary>Raised with the product that the shop should open on.</summary>
    public event Action<PaymentStatic>? PaymentWanted;

    public static string GetItemName(ItemStatic itemStatic) => (ItemType)itemStatic.Id switch
    {
        ItemType.Key => "keys",
        ItemType.Coin => "coins",
        ItemType.CampaignEnergy => "campaign energy",
        ItemType.TournamentEnergy => "tournament energy",
        ItemType.ArenaTicket => "arena tickets",
        ItemType.ExpPoint => "experience",
        ItemType.RerollTicket => "reroll tickets",
        ItemType.ArenaCup => "arena cups",
        ItemType.Gem => "gems",
        ItemType.TalentPoint => "talent points",
        _ => throw new ArgumentOutOfRangeException(nameof(itemStatic), itemStatic.Id, "No such item"),
    };

    public void Init(Controller controller)
    {
        _purchaseButton.SetOnClick(OnButtonClick);
        _closeButton.SetOnClick(Close);
    }

    /// <summary>Only for an item that the shop sells.</summary>
    public void Open(ItemStatic itemStatic)
    {
        _paymentStatic = Payments.GetPaymentByItemType((ItemType)itemStatic.Id);
        _purchaseItem.Sprite = Resources.Load<Sprite>(itemStatic.ImagePath);
        _message.Text = Translation.Translate("Not enough " + GetItemName(itemStatic));
        Open();
    }

    /// <summary>True when the player has that many; otherwise the popup opens.</summary>
    public bool Require(Item item, uint count)
    {
        if (item.Count.Value < count)
        {
            Open(item.Static);
        }

        return item.Count.Value >= count;
    }

    private void OnButtonClick()
    {
        if (_paymentStatic is not null)
        {
            PaymentWanted?.Invoke(_paymentStatic);
        }

        Close();
    }
}
