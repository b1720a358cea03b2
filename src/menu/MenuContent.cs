using Game.Service;

namespace Game;

/// <summary>Lists the main menu's scene, templates and resources.</summary>
public static class MenuContent
{
    public static void Register()
    {
        Scenes.Register(SceneNames.MainMenu, scene => scene.Add(new MainMenuLoader()));

        // knight: templates

        // shop: templates

        // rewards: templates

        Resources.RegisterTemplate(View.Campaign.CharacterIconView.TemplatePath, () => new View.Campaign.CharacterIconView());
    }
}
