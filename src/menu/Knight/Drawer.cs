using Platform.Widgets;

namespace Game;

/// <summary>The last part of a page, which slides in over the screen's bottom edge and pushes the rest up.</summary>
internal sealed class Drawer : Component
{
    private const float SlideSeconds = 0.2f;

    private readonly Pane _cover;
    private readonly Pane _content;
    private readonly Action<float> _moved;
    private float _progress;

    /// <param name="cover">What is shown while the drawer is shut, with its height set.</param>
    /// <param name="content">What slides in over that, with its height set.</param>
    /// <param name="moved">Hears how far in it is, from 0 to 1.</param>
    public Drawer(Component cover, Component content, Action<float> moved)
    {
        (_cover, _content, _moved) = (cover.Pane, content.Pane, moved);
        this.Build(new Pane(cover.Floating().At(Anchor.Bottom), content.FillWidth().Floating().At(Anchor.Bottom)).FillWidth());
    }

    public bool IsOpen
    {
        get;
        set
        {
            field = value;
            MoveTo(_progress);
        }
    }

    private float Goal => IsOpen ? 1 : 0;

    /// <summary>Ends the slide at once.</summary>
    public void Settle() => MoveTo(Goal);

    protected override void OnFrame()
    {
        if (_progress != Goal)
        {
            MoveTo(Math.Clamp(_progress + (IsOpen ? 1 : -1) * GameTime.Step / SlideSeconds, 0, 1));
        }
    }

    private void MoveTo(float progress)
    {
        _progress = progress;
        _content.Object.Active = IsOpen || progress > 0;
        var openness = Maths.Smooth(progress);
        _cover.Object.Active = progress < 1;
        _content.Offset = new Vector2(0, (openness - 1) * _content.Height.Value);
        this.Height(float.Lerp(_cover.Height.Value, _content.Height.Value, openness));
        _moved(openness);
    }
}
