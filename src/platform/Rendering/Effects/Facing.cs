namespace Platform.Rendering;

/// <summary>Which way a flat picture in the world is turned.</summary>
public enum Facing
{
    /// <summary>Square to the camera.</summary>
    Camera,

    /// <summary>Lying in its object's x and z axes, with its top toward z.</summary>
    Ground,

    /// <summary>Standing in its object's x and y axes.</summary>
    Object,

    /// <summary>Toward the camera, with its top pointing the way it flies. For particles only.</summary>
    Flight,
}
