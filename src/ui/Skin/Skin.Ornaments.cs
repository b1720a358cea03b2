using Platform.Painting;
using Platform.Widgets;

namespace Game.UI;

public static partial class Skin
{
    private const float ArmsHeight = 344;

    /// <summary>A disc in a metal rim.</summary>
    public static Image Medal(Ramp face, Ramp rim, float size, params ReadOnlySpan<Component> children) =>
        new Image(Plates.Medal(face, rim), children).Size(size);

    /// <summary>A soft light. Like the other lights it floats, so it takes no room.</summary>
    public static Image Glow(Color color, float size) => Light(Ornaments.Glow, color.WithAlpha(color.A * 0.65f), size);

    /// <summary>Slowly turning rays; the colour's alpha is their strength.</summary>
    public static Image Rays(Color color, float size) => Light(Ornaments.Rays, color, size).With(new Drift());

    /// <summary>The warm burst behind a victory or a prize.</summary>
    public static Image Sunburst(float size = 1120) =>
        Enlarged(Ornaments.Sun, size).Holding(
            Light(Ornaments.Rays, Palette.Highlight.WithAlpha(0.3f), LightSize(size) * 0.85f).With(new Drift()));

    /// <summary>The cold light behind a defeat, the sunburst's dim twin.</summary>
    public static Image Dusk(float size = 1120) =>
        Enlarged(Ornaments.Dusk, size).Holding(
            Light(Ornaments.Rays, Palette.Muted.WithAlpha(0.12f), LightSize(size) * 0.85f).With(new Drift()));

    /// <summary>Twinkling stars scattered over whatever holds them.</summary>
    public static Pane Sparkles()
    {
        (float X, float Y, float Size)[] stars = [(0.1f, 0.86f, 36), (0.9f, 0.8f, 28), (0.04f, 0.26f, 22), (0.94f, 0.2f, 32)];
        var sparkles = new Pane().Fill().Floating();
        foreach (var (x, y, size) in stars)
        {
            sparkles.Add(Icon(Ornaments.Sparkle, size).CenteredOn(new Vector2(x, y)).With(Throb(0.3f, size / 10)));
        }

        return sparkles;
    }

    /// <summary>Makes the object it is added to swell and shrink, also while the game is paused.</summary>
    public static PulseView Throb(float depth = 0.04f, float frequency = 4) =>
        new(1 - depth, 1 + depth, frequency) { UnscaledTime = true };

    /// <summary>The disc that a figure stands on.</summary>
    public static Image Pedestal() => new(Ornaments.Pedestal);

    /// <summary>Darkens the scenery along the top edge, so that texts there can be read.</summary>
    public static Image TopShade(float height = 220) =>
        new Image(Ornaments.Fade) { KeepAspect = false }.Tinted(Plates.White(0.65f)).Height(height).FillWidth().At(Anchor.Top);

    public static Image BottomShade(float height = 300) => TopShade(height).At(Anchor.Bottom).Rotated(180);

    /// <summary>The winged arms over a gold title that crown a victory or a new level; the sign lies on the shield.</summary>
    public static Pane Triumph(string title, Component sign) => Arms(
        new Ribbon(title, Palette.Red, 108, TextStyles.Gold(72)),
        Icon(Icons.Wing, 255).Offset(-150, 0).Rotated(-8),
        Icon(Icons.Wing, 255).Offset(150, 0).Rotated(8).Mirrored(),
        Icon(Icons.Campaign, 336).Offset(0, 10),
        Icon(Icons.Crest, 220).Offset(0, -14).Holding(new Pane(sign).Offset(0, 12)),
        Sparkles().Margin(-30, -50, -30, 30));

    /// <summary>The arms of a victory fallen: grey swords, drooping wings and a skull over a slate title.</summary>
    public static Pane Defeat(string title) => Arms(
        new Ribbon(title, Palette.Slate, 108, TextStyles.Outlined(72) with { BottomColor = Palette.Muted }),
        Icon(Icons.Wing, 235).Offset(-150, -34).Rotated(-34).Greyed(),
        Icon(Icons.Wing, 235).Offset(150, -34).Rotated(34).Mirrored().Greyed(),
        Icon(Icons.Campaign, 336).Offset(0, 10).Greyed(),
        Icon(Icons.Skull, 220).Offset(0, -6));

    public static Image JoystickBase(float size = 228) => Icon(Ornaments.JoystickBase, size);

    public static Image JoystickKnob() => Medal(Palette.Blue, Palette.Steel, 92);

    /// <summary>The shade over a round button that is not ready; its fill amount is what is left to wait.</summary>
    public static Image Cooldown() =>
        new Image(Ornaments.Disc).Tinted(Plates.Shade(0.75f)).Filled(FillMode.Radial).Fill().Margin(8);

    /// <summary>The bright arc on the rim of a round button; its fill amount is the charge.</summary>
    public static Image ChargeRing() =>
        new Image(Ornaments.Ring).Tinted(Palette.Cyan.Base).Filled(FillMode.Radial).Fill().Margin(2);

    private static Pane Arms(Ribbon title, params ReadOnlySpan<Component> arms) =>
        new Pane(new Pane(arms).Size(600, 300).At(Anchor.Top), title.Width(656).At(Anchor.Bottom)).Size(688, ArmsHeight);

    private static Image Light(Sprite sprite, Color color, float size) => Enlarged(sprite, size).Tinted(color).Additive();

    // A light has no fine detail, so a large one is a small picture scaled up and takes little of the atlas.
    private static float LightSize(float size) => MathF.Min(size, 512);

    private static Image Enlarged(Sprite sprite, float size) =>
        new Image(sprite) { SharpWhenMagnified = false }.Size(LightSize(size)).Scaled(size / LightSize(size)).Floating();

    private static Image Mirrored(this Image image)
    {
        image.Object.LocalScale = new Vector3(-1, 1, 1);
        return image;
    }
}
