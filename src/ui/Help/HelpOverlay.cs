using Platform.Painting;
using Platform.Widgets;

namespace Game.UI;

/// <summary>What one step of the tutorial looks like: a shade, a bubble and, over a target, a ring with a pointing hand.</summary>
public sealed class HelpOverlay : Component
{
    private const float HandSize = 120;
    private const float HandTravel = 12;
    private const float AppearSeconds = 0.22f;

    private static readonly Plate Ring = Plates.Paint(28, (p, area) =>
    {
        var circle = Shape.Circle(area.MiddleX, area.MiddleY, area.Width / 2);
        p.Stroke(circle, 14, Brush.Solid(Palette.Amber).Blurred(7));
        p.Stroke(circle, 13, Palette.Ink);
        p.Stroke(circle, 8, Brush.Vertical(area, Palette.Gold.Light, Palette.Gold.Base, Palette.Gold.Dark));
    });

    private readonly Pane _bubble;
    private readonly Label _prompt;
    private readonly Image _hand = Skin.Icon(Icons.Hand, HandSize);
    private readonly Pane _handPlace;
    private readonly UIHoleRatio _hole;
    private float _age;

    public HelpOverlay(string text, Sprite picture, float holeSize)
    {
        var shade = new HoleShade(Palette.Dimmer.WithAlpha(0.72f));
        var frame = new Pane(new Image(Ring).Fill().With(Skin.Throb(0.025f, 6))).Hidden();
        var words = TextStyles.Plain(30) with { Color = Palette.Night.Dark, Wrap = true };
        _prompt = Skin.Value("Tap to continue").Colored(Palette.Highlight).OnCorner(Anchor.Bottom, -38).With(Skin.Throb());
        _bubble = Skin.Bubble(
                new Row(
                    Skin.Medal(Palette.Blue, Palette.Gold, 132, Skin.Icon(picture, 104)),
                    Skin.Text(text, words).Left().FillWidth())
                .Gap(24).FillWidth())
            .Width(Skin.DialogWidth + Skin.Margin).Holding(_prompt).Offset(0, -120);
        _handPlace = new Pane(_hand).Hidden();
        this.Build(new Pane(shade, frame, _bubble, _handPlace).Fill());

        _hole = Object.Add(new UIHoleRatio(shade, frame, holeSize, offsetNormalized: 1.46f));
        _hole.Placed += PointAt;
    }

    // Steps are shown while the game stands still, so all of this runs on real time.
    protected override void OnFrame()
    {
        _age += GameTime.Step;
        _bubble.Scaled(float.Lerp(0.85f, 1, Curve.Overshoot.Evaluate(_age / AppearSeconds)));
        _hand.Offset = new Vector2(0, HandTravel * MathF.Sin(_age * 6));
    }

    /// <summary>Puts the hand and then the bubble on whichever side of the hole has more room.</summary>
    private void PointAt(Vector2 hole)
    {
        var side = hole.Y < Device.ScreenHeight / 2f ? 1 : -1;
        var edge = hole.Y + side * _hole.GetRadius();
        (_prompt.Object.Active, _handPlace.Object.Active) = (false, true);
        _handPlace.Rotated(side > 0 ? 180 : 0).ScreenPosition = new Vector2(hole.X - side * 12, edge + side * HandSize * 0.3f);
        _bubble.ScreenPosition = new Vector2(Device.ScreenWidth / 2f, edge + side * (HandSize + _bubble.Size.Y / 2));
    }
}
