/*
 * Registers the main menu's scene and view templates as factories, so nothing is created until a
 * factory is called. Shop, chests and level-up window register their own content, which Register
 * sets off in turn.
 */
using Game.Service;
using Game.TournamentView;

namespace Game;

/// <summary>Lists the main menu's scene, templates and resources.</summary>
public static class MenuContent
{
    public static void Register()
    {
        Scenes.Register(SceneNames.MainMenu, scene => scene.Add(new MainMenuLoader()));

        // The key comes from the view's own TemplatePath, so whoever asks by that constant keeps
        // finding it if the path changes.
        Resources.RegisterTemplate(InventoryEquipmentView.TemplatePath, () => new InventoryEquipmentView());
        Resources.RegisterTemplate(Inventory.InventoryItemView.TemplatePath, () => new Inventory.InventoryItemView());
        Resources.RegisterTemplate(Inventory.InventoryShelf.TemplatePath, () => new Inventory.InventoryShelf());

        Payment.ShopContent.Register();
        Resources.RegisterTemplate(TournamentItemView.TemplatePath, () => new TournamentItemView());

        Chest.ChestContent.Register();
        View.LevelUpWindow.Register();

        Resources.RegisterTemplate(View.Campaign.CharacterIconView.TemplatePath, () => new View.Campaign.CharacterIconView());
    }
}
