namespace Game.Scenery;

/// <summary>Puts lights and moving props in their place as shapes are put in theirs.</summary>
public static class Placing
{
    public static SceneObject At(this SceneObject fixture, double x, double y, double z) => fixture.At(Point(x, y, z));

    public static SceneObject At(this SceneObject fixture, Vector3 place)
    {
        fixture.LocalPosition = place;
        return fixture;
    }

    public static SceneObject Scaled(this SceneObject fixture, double factor)
    {
        fixture.LocalScale = new Vector3((float)factor);
        return fixture;
    }
}
