namespace Game.Maps;

/// <summary>The 3D picture of a ladder of levels. The camera target's local y runs along the ladder.</summary>
public abstract class MapWorld : Component
{
    protected MapWorld(Vector3 eye, Vector3 focus, float railPitch)
    {
        (Eye, Focus) = (eye, focus);
        var rail = new SceneObject("Rail") { LocalRotation = Rotations.Euler(railPitch, 0, 0) };
        rail.AddChild(CameraTarget);
        Object.AddChild(rail);
    }

    public SceneObject CameraTarget { get; } = new("CameraTarget");

    /// <summary>Where the camera stands at the foot of the ladder.</summary>
    public Vector3 Eye { get; }

    /// <summary>What it looks at from there.</summary>
    public Vector3 Focus { get; }

    /// <summary>How far the camera target moves from one end of the ladder to the other.</summary>
    public abstract float Travel { get; }

    /// <summary>How far the middle of the picture slides when the target moves by one unit.</summary>
    public float PixelsPerUnit
    {
        get
        {
            var sight = Focus - Eye;
            var across = Vector3.Cross(Along, sight.Normalized()).Length();
            return across * Device.ScreenHeight / (2 * sight.Length() * MathF.Tan(float.DegreesToRadians(MainMenu.FieldOfView / 2)));
        }
    }

    private Vector3 Along => Vector3.Transform(Vector3.UnitY, CameraTarget.Rotation);

    /// <summary>Where the level's marker stands.</summary>
    public abstract Vector3 PlaceOf(int level);

    /// <summary>The camera target's height that brings the level to the middle of the picture.</summary>
    public float TravelTo(int level) => Vector3.Dot(PlaceOf(level) - Focus, Along);
}
