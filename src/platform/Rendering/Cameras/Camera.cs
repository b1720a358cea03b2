namespace Platform.Rendering;

/// <summary>An eye that looks along its object's forward axis and sees its object's layer.</summary>
public sealed class Camera : Component
{
    private const float ScreenAspect = (float)Device.ScreenWidth / Device.ScreenHeight;

    /// <summary>The camera that fills the screen: the one switched on last in the default layer.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in SwitchedOn)
            {
                main = camera.FillsScreen || camera.Object.Layer == Layers.Default ? camera : main;
            }

            return main;
        }
    }

    /// <summary>Lets it be the main camera in whichever layer it is.</summary>
    public bool FillsScreen { get; init; }

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 48;

    public float Near { get; set; } = 0.5f;

    public float Far { get; set; } = 400;

    /// <summary>Slides the picture right and up without turning the eye; 1 is half the picture.</summary>
    public Vector2 Shift { get; set; }

    /// <summary>Takes the world to a picture of that width over height: x and y from -1 to 1, depth from 0 to 1.</summary>
    public Matrix4x4 WorldToPicture(float aspect)
    {
        var view =
            Matrix4x4.CreateTranslation(-Object.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Object.Rotation));
        var lens = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), aspect, Near, Far);
        return view * lens * Matrix4x4.CreateTranslation(Shift.X, Shift.Y, 0);
    }

    /// <summary>The point on the screen, with its distance in front of the camera as z: negative when it lies behind.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, WorldToPicture(ScreenAspect));
        var picture = new Vector2(clip.X, clip.Y) / (clip.W == 0 ? Maths.Tiny : clip.W);
        return new Vector3((picture + Vector2.One) / 2 * Device.ScreenSize, clip.W);
    }

    /// <summary>The point that shows at that place on the screen, that far in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth)
    {
        var picture = point / Device.ScreenSize * 2 - Vector2.One - Shift;
        var slope = picture * new Vector2(ScreenAspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return Object.Position + Vector3.Transform(new Vector3(slope, 1) * depth, Object.Rotation);
    }

    public Ray ScreenRay(Vector2 point) => new(Object.Position, (ScreenToWorld(point, 1) - Object.Position).Normalized());

    /// <summary>Puts the camera at the eye, turned to the target.</summary>
    public Camera Aim(Vector3 eye, Vector3 target)
    {
        Object.Position = eye;
        Object.LookAt(target);
        return this;
    }

    /// <summary>Every one that is switched on.</summary>
    private static Roster<Camera> SwitchedOn => PerRun<Live>.Value.Roster;

    protected override void OnEnable() => SwitchedOn.Add(this);

    protected override void OnDisable() => SwitchedOn.Remove(this);

    private sealed class Live : PerRunHolder
    {
        public readonly Roster<Camera> Roster = new();
    }
}
