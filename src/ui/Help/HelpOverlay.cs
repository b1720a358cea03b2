using Platform.Painting;
using Platform.Widgets;

namespace Game.UI;

/// <summary>The look of a tutorial step: a shade, a bubble and, over a target, a ring with a pointing hand.</summary>
public sealed class HelpOverlay : Component
{
    private const float HandSize = 120;
    private const float HandTravel = 12;
    private const float AppearSeconds = 0.22f;

    private static readonly Plate Ring = Plates.Paint(28, (p, area) =>
    {
        var outline = area.Rounded(area.Height / 2);
        p.Stroke(outline, 14, Brush.Solid(Palette.Amber).Blurred(7));
        p.Stroke(outline, 13, Palette.Ink);
        p.Stroke(outline, 8, Brush.Vertical(area, Palette.Gold.Light, Palette.Gold.Base, Palette.Gold.Dark));
    });

    private readonly HoleShade _shade = new(Palette.Dimmer.WithAlpha(0.72f));
    private readonly Pane _bubble;
    private readonly Pane _prompt;
    private readonly Image _hand = Skin.Icon(Icons.Hand, HandSize);
    private readonly Pane _handPlace;
    private readonly Pane _skipPlace = new Pane().Size(SkipSize.X, SkipSize.Y).At(Anchor.Right);
    private float _age;

    /// <summary>The room that the bubble keeps for the skip button, which so covers nothing of the screen.</summary>
    public static Vector2 SkipSize => new(280, Skin.TapSize);

    /// <summary>The middle of the room kept for the skip button, on the screen.</summary>
    public Vector2 SkipPlace => _skipPlace.ScreenPosition;

    public HelpOverlay(string text, Sprite picture, float holeSize)
    {
        var frame = new Pane(new Image(Ring).Fill().With(Skin.Throb(0.025f, 6))).Named(UINames.Help.Ring).Hidden();
        var words = TextStyles.Plain(30) with { Color = Palette.Night.Dark, Wrap = true };
        // Inside the bubble, so that it covers nothing more of the screen than the bubble does.
        _prompt = Skin.Chip(Skin.Value("Tap to continue").Colored(Palette.Highlight)).Padding(24, 8)
            .With(Skin.Throb(0.02f));
        _bubble = Skin.Bubble(
                new Column(
                    new Row(
                        Skin.Medal(Palette.Blue, Palette.Gold, 132, Skin.Icon(picture, 104)),
                        new Column(Skin.Text(text, words).Left().FillWidth(), _skipPlace).Gap(8).FillWidth())
                    .Gap(24).FillWidth(),
                    _prompt)
                .Gap(4).FillWidth())
            .Width(Skin.DialogWidth + Skin.Margin);
        _handPlace = new Pane(_hand).Hidden();
        this.Build(new Pane(_shade, frame, _bubble, _handPlace).Fill());
        Object.Add(new UIHoleRatio(_shade, frame, holeSize, offsetNormalized: 1.46f)).Placed += PointAt;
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
        var edge = hole.Y + side * _shade.HoleRadius;
        (_prompt.Object.Active, _handPlace.Object.Active) = (false, true);
        _handPlace.Rotated(side > 0 ? 180 : 0).ScreenPosition = new Vector2(hole.X - side * 12, edge + side * HandSize * 0.3f);
        _bubble.ScreenPosition = new Vector2(Device.ScreenWidth / 2f, edge + side * (HandSize + _bubble.Size.Y / 2));
    }
}
