using Platform.Painting;
using Platform.Widgets;

namespace Game.UI;

public static partial class Skin
{
    private const float ButtonHeight = 88;

    /// <summary>The green button that goes on, buys or confirms. The text may be empty when a price follows.</summary>
    public static UIButton GoButton(string text, params ReadOnlySpan<Component> extras) => Button(Palette.Green, text, extras);

    public static UIButton BlueButton(string text, params ReadOnlySpan<Component> extras) => Button(Palette.Blue, text, extras);

    public static UIButton GoldButton(string text, params ReadOnlySpan<Component> extras) => Button(Palette.Gold, text, extras);

    public static UIButton RedButton(string text, params ReadOnlySpan<Component> extras) => Button(Palette.Red, text, extras);

    /// <summary>A button with a text, followed by prices, icons or labels.</summary>
    public static UIButton Button(Ramp ramp, string text, params ReadOnlySpan<Component> extras)
    {
        var face = text.Length > 0 ? new Row([ButtonText(text, ramp).Margin(10, 0), .. extras]) : new Row(extras);
        return new UIButton(ButtonFace(face, ramp, ButtonHeight).MinSize(240, 0));
    }

    /// <summary>A text for a button of that colour, for buttons whose text changes.</summary>
    public static Label ButtonText(string english, Ramp ramp, float size = 34) =>
        Text(english, TextStyles.Outlined(size) with { Color = Color.White, Outline = Palette.InkOn(ramp) });

    /// <summary>The one large button of a screen, in a gold setting; its icon stands out over the left end.</summary>
    public static UIButton MainButton(string text, Sprite? icon = null, params ReadOnlySpan<Component> extras)
    {
        var face = ButtonFace(new Row([ButtonText(text, Palette.Green, 46), .. extras]), Palette.Green, 104).Fill();
        if (icon is not null)
        {
            face.Padding(124, 0, 24, Plates.LipOf(104)).Holding(Icon(icon, 142).Floating().At(Anchor.Left).Offset(-6, 14));
        }

        return new UIButton(new Image(Plates.ButtonSetting, face).Padding(8).Height(120).MinSize(396, 0));
    }

    /// <summary>A square button with a sign; blue unless another colour is given.</summary>
    public static UIButton IconButton(Sprite icon, Ramp? ramp = null, float size = TapSize) => new(
        new Image(Plates.Button(ramp ?? Palette.Blue), Icon(icon, size * 0.7f)).Padding(bottom: Plates.LipOf(size)).Size(size));

    public static UIButton CloseButton() => IconButton(Icons.Close, Palette.Red).Named(UINames.CloseButton);

    public static UIButton BackButton() => IconButton(Icons.Back).Named(UINames.BackButton);

    public static UIButton InfoButton() => IconButton(Icons.Info).Named(UINames.InfoButton);

    /// <summary>A medal that is tapped, as in the fight and on the map.</summary>
    public static UIButton RoundButton(Ramp face, Ramp rim, float size, params ReadOnlySpan<Component> children) =>
        new(Medal(face, rim, size, children));

    /// <summary>A medal with a caption under it, for the sides of the main menu.</summary>
    public static UIButton MedalButton(Sprite icon, string caption, Ramp face) => new(
        new Pane(
            Medal(face, Palette.Gold, 100, Icon(icon, 80).Offset(0, 6)).At(Anchor.Top),
            new Image(Plates.Plaque(Palette.Slate), Caption(caption)).Padding(8, 0).Height(36).FillWidth().At(Anchor.Bottom))
        .Size(136, 118));

    /// <summary>A third of a row: a wide button whose icon stands out over its caption.</summary>
    public static UIButton ModeButton(Sprite icon, string caption) => new(
        new Image(
            Plates.Button(Palette.Blue),
            Icon(icon, 92).Floating().CenteredOn(Anchor.Top).Offset(0, -16),
            ButtonText(caption, Palette.Blue, 26).At(Anchor.Bottom))
        .Padding(12, 0, 12, 14).Size(220, 104));

    /// <summary>An icon over a caption, for the <see cref="BottomBar"/>.</summary>
    public static UIButton BarButton(Sprite icon, string caption) => new(
        new Pane(
            Glow(Palette.Slate.Base, 132).Offset(0, 12),
            Icon(icon, 84).At(Anchor.Top),
            Text(caption, TextStyles.Outlined(24)).At(Anchor.Bottom))
        .Padding(8).Size(176, 124));

    public static Tab Tab(Sprite icon, string caption) => new(icon, caption);

    /// <summary>Tabs that stand on the gold edge of a <see cref="TopBar"/>; make it the bar's last row.</summary>
    public static Row Tabs(params ReadOnlySpan<Component> tabs) => new Row(tabs).Gap(8).FillWidth().Margin(bottom: -10);

    /// <summary>One position of a switch; a toggle shows one of the two.</summary>
    public static Image Switch(bool isOn)
    {
        var knob = Medal(isOn ? Palette.Green : Palette.Grey, Palette.Steel, 64).At(isOn ? Anchor.Right : Anchor.Left);
        var word = Value(isOn ? "ON" : "OFF").Colored(isOn ? Palette.Positive : Palette.Muted);
        var words = new Pane(word).Fill().Margin(left: isOn ? 12 : 64, right: isOn ? 64 : 12);
        return new Image(Plates.Chip, words, knob.Offset(0, 2)).Size(164, 56);
    }

    private static Row ButtonFace(Row content, Ramp ramp, float height) =>
        content.Gap(4).Padding(18, 0, 18, Plates.LipOf(height)).Height(height).Background(new Image(Plates.Button(ramp)));
}
