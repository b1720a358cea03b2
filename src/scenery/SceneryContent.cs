namespace Game.Scenery;

/// <summary>Lists the locations in which fights take place, under the names that the design data gives them.</summary>
public static class SceneryContent
{
    public static void Register()
    {
        Scenes.Register(nameof(Meadow), scene => scene.Add(Meadow.Create()));
        Scenes.Register(nameof(Crypt), scene => scene.Add(Crypt.Create()));
        Scenes.Register(nameof(Dunes), scene => scene.Add(Dunes.Create()));
        Scenes.Register(nameof(Glacier), scene => scene.Add(Glacier.Create()));
        Scenes.Register(nameof(Inferno), scene => scene.Add(Inferno.Create()));
    }
}
