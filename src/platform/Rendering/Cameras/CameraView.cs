using Platform.Widgets;

namespace Platform.Rendering;

/// <summary>A widget that shows what a camera sees in its own layer, over whatever lies behind the widget.</summary>
public sealed class CameraView(Camera camera) : Pane
{
    public Camera Camera => camera;

    /// <summary>Fills the rectangle with the lighting's sky instead of leaving it clear.</summary>
    public bool ShowsSky { get; init; }

    protected internal override void Draw(WidgetDrawList list)
    {
        if (camera.IsRunning && !Bounds.IsEmpty)
        {
            list.AddPicture(this, Bounds, Color.White);
        }
    }
}
