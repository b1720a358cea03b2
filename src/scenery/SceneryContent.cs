namespace Game.Scenery;

/// <summary>Lists the locations in which fights take place, under the names that the design data gives them.</summary>
public static class SceneryContent
{
    public static void Register()
    {
        Scenes.Register(nameof(Meadow), scene => scene.Add(Meadow.Create()));
    }
}
