using Game.UI;
using Platform.Widgets;

namespace Game;

/// <summary>The last part of a page, which slides in over the screen's bottom edge and pushes the rest up.</summary>
internal sealed class Drawer : Component
{
    private const float SlideSeconds = 0.2f;

    private readonly Component _content;
    private readonly float _height;
    private readonly Action<float> _moved;
    private float _progress;

    /// <param name="content">What slides in.</param>
    /// <param name="height">The room it takes when it is in.</param>
    /// <param name="moved">Hears how far in it is, from 0 to 1.</param>
    public Drawer(Component content, float height, Action<float> moved)
    {
        (_content, _height, _moved) = (content, height, moved);
        this.Build(new Pane(content.Height(height).FillWidth().Floating().At(Anchor.Top)).FillWidth().Margin(bottom: -Skin.Gutter));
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
        this.Height(_height * openness);
        _moved(openness);
    }
}
