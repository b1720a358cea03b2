using Platform.Modelling;
using Platform.Rendering;

namespace Game.Maps;

/// <summary>A ladder of levels in 3D, in a layer of its own. The camera target's local y runs along the ladder.</summary>
public abstract class MapWorld : Component
{
    private readonly Lighting _lighting;

    /// <param name="eye">Where the camera stands at the foot of the ladder.</param>
    /// <param name="focus">What it looks at from there.</param>
    /// <param name="railPitch">0 for a ladder that stands, 90 for one that lies along z.</param>
    /// <param name="lighting">It travels with the camera, so that what is in sight has shadows.</param>
    protected MapWorld(Vector3 eye, Vector3 focus, float railPitch, Lighting lighting)
    {
        (Eye, Focus, _lighting) = (eye, focus, lighting);
        Object.Layer = Layers.Named(GetType().Name);
        Object.AddChild(new SceneObject("Rail") { LocalRotation = Rotations.Euler(railPitch, 0, 0) }).AddChild(CameraTarget);
        CameraTarget.AddChild(lighting.Object).Position = focus;
    }

    public SceneObject CameraTarget { get; } = new("CameraTarget");

    public Vector3 Eye { get; }

    public Vector3 Focus { get; }

    /// <summary>How far the camera target moves from one end of the ladder to the other.</summary>
    public abstract float Travel { get; }

    /// <summary>How far the middle of the picture slides when the target moves by one unit.</summary>
    public float PixelsPerUnit
    {
        get
        {
            var sight = Focus - Eye;
            var pictureHeight = 2 * sight.Length() * MathF.Tan(float.DegreesToRadians(MainMenu.FieldOfView / 2));
            return Vector3.Cross(Along, sight.Normalized()).Length() * Device.ScreenHeight / pictureHeight;
        }
    }

    protected abstract int LevelsPerLand { get; }

    private Vector3 Along => Vector3.Transform(Vector3.UnitY, CameraTarget.Rotation);

    /// <summary>Where the level's marker stands.</summary>
    public abstract Vector3 PlaceOf(int level);

    /// <summary>Aims a camera of a wide picture at what is worth seeing of the level.</summary>
    public abstract void Frame(Camera camera, int level);

    /// <summary>The camera target's height that brings the level to the middle of the picture.</summary>
    public float TravelTo(int level) => Vector3.Dot(PlaceOf(level) - Focus, Along);

    public Land LandOf(int level) => Land.At(level / LevelsPerLand);

    /// <summary>The air takes the colour of the land that the camera passes.</summary>
    protected override void OnFrame()
    {
        var landLength = TravelTo(LevelsPerLand) - TravelTo(0);
        var middleOfFirst = (TravelTo(0) + TravelTo(LevelsPerLand - 1)) / 2;
        var lands = MathF.Max(0, (CameraTarget.LocalPosition.Y - middleOfFirst) / landLength);
        var (from, to, share) = (Land.At((int)lands), Land.At((int)lands + 1), Maths.Smooth(lands % 1));
        _lighting.Fog = Color.Lerp(from.Haze, to.Haze, share);
        _lighting.SkyTop = Color.Lerp(from.Sky, to.Sky, share);
        _lighting.SkyMiddle = Color.Lerp(_lighting.Fog, _lighting.SkyTop, 0.6f);
    }

    protected void AddAt(Vector3 place, Component part) => Object.AddChild(part.Object).LocalPosition = place;

    protected void AddLamp(Vector3 place, Paint light, float range) =>
        AddAt(place, new PointLight(light.Color, range) { IsScenery = true });
}
