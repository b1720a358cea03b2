using Platform.Painting;
using Platform.Widgets;

namespace Game.UI;

public static partial class Skin
{
    private const float CounterHeight = 46;

    public static Image Icon(Sprite? icon, float size = 48) => new Image(icon).Size(size);

    /// <summary>An icon with a text after it, the icon sized to match.</summary>
    public static Row IconText(Sprite? icon, Label text) => new Row(Icon(icon, text.Style.Size * 1.5f), text).Gap(4);

    /// <summary>An amount of something, large enough for a button.</summary>
    public static Price Price(Sprite? icon = null, uint amount = 0, float textSize = 34) => new(icon, amount, textSize);

    /// <summary>A dark pill that makes its content readable over scenery.</summary>
    public static Row Chip(params ReadOnlySpan<Component> content) =>
        new Row(content).Gap(4).Padding(14, 2).MinSize(0, 36).Background(new Image(Plates.Chip));

    /// <summary>A clock and a countdown.</summary>
    public static Row Timer(out Label time, float textSize = 22) =>
        IconText(Icons.Clock, Text("", TextStyles.Outlined(textSize)).Colored(Palette.Highlight).As(out time));

    public static Row TimerChip(out Label time, float textSize = 22) => Chip(Timer(out time, textSize)).Padding(6, 2, 14, 2);

    /// <summary>A countdown that hangs from the bottom edge of a <see cref="ModeButton"/>.</summary>
    public static Row ModeTimer(out Label time) => TimerChip(out time).Floating().CenteredOn(Anchor.Bottom).Offset(0, -6);

    /// <summary>A pill with an icon over its left end.</summary>
    public static Pane Counter(Image icon, params ReadOnlySpan<Component> content) =>
        Counter(Plates.Chip, icon.Size(60), content, leading: 38, trailing: 14).Height(58);

    /// <summary>A counter with a plus at its right end; the whole of it is the button.</summary>
    public static UIButton CounterButton(Image icon, params ReadOnlySpan<Component> content)
    {
        // Slimmer ends than a plain counter's, so that a count of billions still fits in half the top bar.
        var plus = new Image(Plates.Button(Palette.Green), Icon(Icons.Plus, 30)).Padding(bottom: 5).Size(40, 50).At(Anchor.Right);
        var counter = Counter(Plates.RimmedWell, icon.Size(48), content, leading: 22, trailing: 42);
        return new UIButton(counter.Holding(plus).Height(TapSize));
    }

    /// <summary>A progress bar as wide as its parent; the children lie over it.</summary>
    public static Slider Bar(Ramp ramp, float height = 34, params ReadOnlySpan<Component> children) =>
        new Slider(new Image(Ornaments.BarFill(ramp, height - 6)), children)
            .Padding(3).Height(height).FillWidth().Background(new Image(Plates.BarTrack));

    /// <summary>A bar whose fill is an image's fill amount, which can be animated through a level-up.</summary>
    public static Image FillingBar(Ramp ramp, float height, out Image fill, params ReadOnlySpan<Component> children)
    {
        fill = new Image(Ornaments.BarFill(ramp, height - 6)) { KeepAspect = false }.Filled(FillMode.Horizontal).Fill();
        return new Image(Plates.BarTrack, [fill, .. children]).Padding(3).Height(height).FillWidth();
    }

    /// <summary>The hero's level on a shield.</summary>
    public static Image LevelCrest(out Label level, float size = 94) => Icon(Icons.Crest, size)
        .Holding(Text("", TextStyles.Outlined(size * 0.37f)).As(out level).Width(size * 0.58f).Offset(0, size * 0.05f));

    /// <summary>An experience bar with the level's crest over its left end.</summary>
    public static Pane LevelBar(Image crest, Slider bar) =>
        new Pane(bar.Margin(left: crest.Width.Value * 0.66f), crest.At(Anchor.Left)).FillWidth();

    /// <summary>One characteristic: its icon, its caption and whatever shows its value.</summary>
    public static Row Stat(Sprite icon, string caption, params ReadOnlySpan<Component> value) => new Row(
            Icon(icon, 50),
            new Column(Hint(caption).Left(), new Row(value).Gap(8).At(Anchor.Left)).Gap(-3).FillWidth())
        .Gap(8).Padding(8, 0).Height(62).FillWidth().Background(new Image(Plates.ShallowWell));

    /// <summary>A small hollow for one value, such as a difference.</summary>
    public static Row Inset(params ReadOnlySpan<Component> content) =>
        new Row(content).Gap(6).Padding(12, 2).MinSize(104, 36).Background(new Image(Plates.Well));

    /// <summary>The hero's might on a pennant, as wide as a slot.</summary>
    public static Column MightBanner(Component value) =>
        new Column(Icon(Icons.Might, 44), Caption("MIGHT"), value).Gap(-5).Padding(8, 7, 8, 14).Size(SlotSize, 124)
            .Background(new Image(Plates.Banner));

    /// <summary>A name on a dark plaque.</summary>
    public static Image Plaque(Ramp ramp, Component name, float height = 56) =>
        new Image(Plates.Plaque(ramp), name).Padding(14, 0).Height(height);

    /// <summary>A line on a band of colour, such as a rarity and its chance; tint the result.</summary>
    public static Image Streak(params ReadOnlySpan<Component> content) =>
        new Image(Plates.Streak, new Row(content).Gap(8).At(Anchor.Left)).Padding(left: 50).Height(38).FillWidth();

    /// <summary>The red "!" on the top right corner of whatever holds it.</summary>
    public static Image Badge() => new Image(Plates.Badge(Palette.Red), ButtonText("!", Palette.Red, 22))
        .Size(40).OnCorner(Anchor.TopRight).With(Throb(0.06f, 5));

    /// <summary>A number on the bottom right corner of whatever holds it.</summary>
    public static Image CountBadge(out Label count) =>
        new Image(Plates.Tablet(Palette.Text, 20), Text("", TextStyles.Outlined(24)).As(out count))
            .Padding(10, 0).Height(40).MinSize(40, 0).OnCorner(Anchor.BottomRight, 14);

    /// <summary>A word on a bright pill, such as "NEW".</summary>
    public static Image Tag(string text, Ramp? ramp = null) =>
        new Image(Plates.Badge(ramp ?? Palette.Red), ButtonText(text, ramp ?? Palette.Red, 22)).Padding(14, 0).Height(38);

    /// <summary>A lock and the level that opens it.</summary>
    public static Row LockChip(out Label level) =>
        Chip(IconText(Icons.Lock, Value().Colored(Palette.Highlight).As(out level))).Padding(6, 2, 14, 2);

    /// <summary>Floats it on a corner of its parent, a little toward the middle.</summary>
    public static T OnCorner<T>(this T component, Vector2 corner, float inset = 8)
        where T : Component
    {
        var inward = (Anchor.Center - corner) * 2 * inset;
        return component.Floating().CenteredOn(corner).Offset(inward.X, inward.Y);
    }

    private static Pane Counter(Plate plate, Image icon, ReadOnlySpan<Component> content, float leading, float trailing) =>
        new Pane(
            new Row(content).Gap(8).Padding(left: leading, right: trailing).Height(CounterHeight).FillWidth()
                .Margin(left: 20, right: 2).Background(new Image(plate)),
            icon.At(Anchor.Left))
        .MinSize(136, 0);
}
