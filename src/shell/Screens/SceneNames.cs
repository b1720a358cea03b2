namespace Game.Service;

/// <summary>The scenes of the game flow.</summary>
public static class SceneNames
{
    public const string Startup = "Startup";
    public const string MainMenu = "MainMenu";
    public const string Battle = "DungeonBattleScene";
}
