using SkiaSharp;

namespace Platform.Rendering;

/// <summary>The host's renderer, for pictures that the game wants to hold rather than show.</summary>
public interface IPhotographer
{
    /// <summary>The one of this process; a host without graphics has none.</summary>
    static IPhotographer? Current { get; set; }

    /// <summary>Draws just those visuals on a clear ground.</summary>
    /// <param name="density">Pixels per unit of the lighting's outline width.</param>
    SKImage Photograph(Camera camera, List<Visual> visuals, int width, int height, float density);

    /// <summary>Draws the whole screen as it stands, one pixel to a screen unit.</summary>
    SKImage PhotographScreen();
}
