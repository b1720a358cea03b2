using Core.Command;
using Game.View;

namespace Game.UI.Windows;

/// <summary>Offers a box that the player owns: he opens it, pays to open it, or lets it go.</summary>
public sealed partial class OpenBoxWindow : Window
{
    public void Show(BoxStatic boxStatic, Items items, Controller controller)
    {
        _openButton.SetOnClick(() => BuyBox(boxStatic, items, controller));
        _skipButton.SetOnClick(() => _leaveBoxWindow.Ask(() => DeleteBox(boxStatic, controller)));
        _nameText.Text = Translation.Translate(boxStatic.Name);
        _price.Object.Active = boxStatic.HasPrice;
        if (boxStatic.HasPrice)
        {
            _price.Show(Resources.Load<Sprite>(boxStatic.Price.ItemStatic.ImagePath), boxStatic.Price.Count);
        }

        // A box that cannot be paid for is offered like any other, so that the player can leave it.
        if (boxStatic.SkipFallAnimation && (!boxStatic.HasPrice || items.HasPrice(boxStatic.Price)))
        {
            BuyBox(boxStatic, items, controller);
            return;
        }

        _skipButton.Object.Active = boxStatic.HasPrice;
        Open();
    }

    private void BuyBox(BoxStatic box, Items items, Controller controller)
    {
        if (!box.HasPrice)
        {
            controller.Execute(nameof(OpenBoxCommand), box);
            Close();
        }
        else if (items.HasPrice(box.Price))
        {
            Close();
            controller.Execute(nameof(BuyBoxCommand), box);
        }
        else
        {
            _requiredItemWindow.Open(box.Price.ItemStatic);
        }
    }

    private void DeleteBox(BoxStatic box, Controller controller)
    {
        Close();
        controller.Execute(nameof(DeleteBoxCommand), box);
    }
}
