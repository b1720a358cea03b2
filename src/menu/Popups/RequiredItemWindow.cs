using Game.View;

namespace Game.UI.Popups;

/// <summary>Says what the player lacks, and leads to the product that sells it.</summary>
public sealed partial class RequiredItemWindow : PopUp
{
    private PaymentStatic? _paymentStatic;

    /// <summary>Raised with the product that the shop should open on.</summary>
    public event Action<PaymentStatic>? PaymentWanted;

    public void Init()
    {
        _purchaseButton.SetOnClick(OnButtonClick);
        _closeButton.SetOnClick(Close);
    }

    /// <summary>Only for an item that the shop sells.</summary>
    public void Open(ItemStatic itemStatic)
    {
        _paymentStatic = Payments.GetPaymentByItemType((ItemType)itemStatic.Id);
        _purchaseItem.Sprite = Resources.Load<Sprite>(itemStatic.ImagePath);
        _message.Text = Translation.Format("Not enough {0}", Translation.Translate(itemStatic.Name));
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
