namespace Game.Scenery;

/// <summary>Lists the locations in which fights take place, under the names that the design data gives them.</summary>
public static class SceneryContent
{
    public static void Register()
    {
        Register(nameof(Meadow), Meadow.Create);
        Register(nameof(Crypt), Crypt.Create);
        Register(nameof(Dunes), Dunes.Create);
        Register(nameof(Glacier), Glacier.Create);
        Register(nameof(Inferno), Inferno.Create);
    }

    private static void Register(string name, Func<SceneObject> create) =>
        Scenes.Register(name, scene => scene.Add(create().Scaled(Ringside.Scale)));
}
