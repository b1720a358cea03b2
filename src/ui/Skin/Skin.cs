using Platform.Painting;
using Platform.Widgets;

namespace Game.UI;

/// <summary>The kit from which every screen is put together. Texts are given in English and shown translated.</summary>
public static partial class Skin
{
    /// <summary>The distance kept from the screen's edges.</summary>
    public const float Margin = 16;

    /// <summary>The distance between neighbours.</summary>
    public const float Gutter = 14;

    /// <summary>The least side of anything that is tapped.</summary>
    public const float TapSize = 72;

    public const float RowHeight = 96;
    public const float SlotSize = 112;
    public const float DialogWidth = 640;

    /// <summary>A centred panel under a ribbon.</summary>
    public static Column Dialog(string title, params ReadOnlySpan<Component> content) => Dialog(Ribbon(title), content);

    public static Column Dialog(string title, out UIButton closeButton, params ReadOnlySpan<Component> content) =>
        Dialog(Ribbon(title), out closeButton, content);

    public static Column Dialog(Ribbon title, params ReadOnlySpan<Component> content) =>
        new Column(content).Gap(22).Padding(32, 72, 32, 36).Width(DialogWidth).Background(new Image(Plates.OrnatePanel)).Solid()
            .Holding(new Pane(title).Width(DialogWidth - 120).Floating().CenteredOn(Anchor.Top));

    public static Column Dialog(Ribbon title, out UIButton closeButton, params ReadOnlySpan<Component> content) =>
        Dialog(title, content).Holding(CloseButton().As(out closeButton).Floating().CenteredOn(Anchor.TopRight).Offset(-18, -8));

    /// <summary>A panel that hangs from a <see cref="Triumph"/> or a <see cref="Defeat"/>, with a light behind both.</summary>
    public static Pane Outcome(Component light, Component arms, params ReadOnlySpan<Component> content) => new(
        light.Floating().CenteredOn(Anchor.Top).Offset(0, -ArmsHeight / 2),
        OrnatePanel(content).Padding(28, 104, 28, 32).Width(DialogWidth - 2 * Margin).Margin(top: ArmsHeight - 76),
        arms.At(Anchor.Top));

    /// <summary>A whole screen: a ribbon and a close button over a column that takes all the room below them.</summary>
    public static Pane Page(string title, out UIButton closeButton, params ReadOnlySpan<Component> content) => Backdrop(
        new Column(content).Gap(Gutter).Padding(Margin, 108, Margin, Margin).Fill(),
        Header(title, CloseButton().As(out closeButton).At(Anchor.Right)));

    /// <summary>The opaque ground of a whole screen.</summary>
    public static Pane Backdrop(params ReadOnlySpan<Component> children) => new Image(Plates.Page, children).Fill().Solid();

    /// <summary>A screen's title along its top edge, with buttons placed at its left or right.</summary>
    public static Pane Header(string title, params ReadOnlySpan<Component> buttons) =>
        new Pane([Ribbon(title).Margin(TapSize + 8, 0), .. buttons]).Padding(Margin, 0).Height(100).FillWidth().At(Anchor.Top);

    /// <summary>Darkens whatever lies behind and keeps the pointer from it.</summary>
    public static Image Dimmer(params ReadOnlySpan<Component> children) => new Image(Palette.Dimmer, children).Fill().Solid();

    public static Column Panel(params ReadOnlySpan<Component> content) => Framed(Plates.Panel, Margin, content);

    /// <summary>A panel with gold corners.</summary>
    public static Column OrnatePanel(params ReadOnlySpan<Component> content) => Framed(Plates.OrnatePanel, 28, content);

    /// <summary>A panel with a ribbon across its top edge.</summary>
    public static Column TitledPanel(Ribbon title, params ReadOnlySpan<Component> content) =>
        Panel(content).Padding(Margin, 50, Margin, Margin).Crowned(title);

    /// <summary>A dark hollow in a panel.</summary>
    public static Column Well(params ReadOnlySpan<Component> content) => Framed(Plates.Well, Gutter, content);

    /// <summary>A wide panel that presents a picture in a light on its left and details on its right.</summary>
    public static Row Showcase(Ribbon? title, Ramp light, Component picture, params ReadOnlySpan<Component> details)
    {
        const float pictureShare = 0.48f;
        var showcase = new Row(
                new Pane(picture).FillWidth(pictureShare),
                new Column(details).Gap(12).FillWidth(1 - pictureShare))
            .Gap(Gutter).Padding(24, title is null ? 20 : 52, 28, title is null ? 20 : 28).FillWidth()
            .Background(new Image(Plates.Showcase(light, pictureShare / 2 + 0.02f)));
        return title is null ? showcase : showcase.Crowned(title);
    }

    /// <summary>A third of a row in the shop: an amount over a picture over a button.</summary>
    public static Column Tile(Component title, Component picture, UIButton button, Ramp? light = null)
    {
        const float bandHeight = 66;
        return new Column(
                new Pane(title).Height(bandHeight).Padding(top: Plates.PanelEdge).FillWidth(),
                new Pane(picture).FillHeight(),
                button.MinSize(0, 0).Height(76).FillWidth())
            .Padding(18, 0, 18, 18).Size(220, 320).Background(new Image(Plates.Tile(light ?? Palette.Blue, bandHeight)));
    }

    public static Column TopBar(params ReadOnlySpan<Component> rows) =>
        new Column(rows).Gap(4).Padding(Margin, 10).FillWidth().At(Anchor.Top).Background(new Image(Plates.TopBar)).Solid();

    /// <summary>The strip along the bottom edge, shared equally by its buttons.</summary>
    public static Row BottomBar(params ReadOnlySpan<Component> buttons)
    {
        var bar = new Row().Height(124).FillWidth().At(Anchor.Bottom).Background(new Image(Plates.BottomBar)).Solid();
        for (var i = 0; i < buttons.Length; i++)
        {
            if (i > 0)
            {
                var stud = new Image(Ornaments.Stud).Size(26).Floating().CenteredOn(Anchor.Top);
                bar.Add(new Image(Plates.Shade(0.7f), stud).Width(2).FillHeight());
            }

            bar.Add(buttons[i].Fill());
        }

        return bar;
    }

    /// <summary>A red title ribbon, unless another colour or height is given.</summary>
    public static Ribbon Ribbon(string title, Ramp? ramp = null, float height = 64) => new(title, ramp ?? Palette.Red, height);

    /// <summary>A gold caption between two flourishes.</summary>
    public static Row SectionHeader(string title) => new Row(
            new Image(Plates.Flourish).Height(20).FillWidth().Rotated(180),
            Text(title, TextStyles.Outlined(28)).Colored(Palette.Highlight),
            new Image(Plates.Flourish).Height(20).FillWidth())
        .Gap(Margin).FillWidth();

    /// <summary>A board to stand a row of slots on.</summary>
    public static Image Shelf() => new Image(Plates.Shelf).Height(28).FillWidth();

    /// <summary>A pale speech bubble; its texts want <see cref="Palette.Ink"/>.</summary>
    public static Column Bubble(params ReadOnlySpan<Component> content) => Framed(Plates.Bubble, 30, content);

    /// <summary>Adds children to something that is already built.</summary>
    public static T Holding<T>(this T component, params ReadOnlySpan<Component> children)
        where T : Component
    {
        component.Pane.Add(children);
        return component;
    }

    private static Column Framed(Plate plate, float padding, ReadOnlySpan<Component> content) =>
        new Column(content).Gap(Gutter).Justify(Justify.Center).Padding(padding).FillWidth().Background(new Image(plate));

    private static T Crowned<T>(this T panel, Ribbon title)
        where T : Pane =>
        panel.Margin(top: 30).Holding(new Pane(title).Width(520).Floating().CenteredOn(Anchor.Top).Offset(0, -4));
}
