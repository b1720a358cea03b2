/*
 * Draws a picture sheet of labels, images, controls and a long list, dressed in gold-rimmed cards.
 * Widgets stages one canvas put together from Texts, Images and Controls, fills the list once it
 * is on the stage, and shoots twice, first uncovered and then shaded at a smaller scale. Card,
 * Green, Tile and Sliced are all painted by PaintCard, so a change there shows across the sheet.
 */
using Platform.Painting;
using Platform.Widgets;

namespace Gallery;

/// <summary>Every kind of widget, bare of any skin.</summary>
internal static class WidgetSheet
{
    private static readonly Color Ink = Color.Hex(0x120E26);
    /// <summary>
    /// Static fields are set from top to bottom. Value reads Ink and Title copies Value, so moving
    /// one above what it reads would give it an unset value.
    /// </summary>
    private static readonly TextStyle Value = new(26) { Color = Color.Hex(0xFFF6E0), Outline = Ink };
    private static readonly TextStyle Title = Value with { Size = 46, BottomColor = Color.Hex(0xFFB422) };
    private static readonly TextStyle Body = new(24) { Weight = FontWeight.SemiBold, Wrap = true, MinSize = 22 };
    private static readonly Plate Card = new((painter, area) => PaintCard(painter, area, Color.Hex(0x3E4185)));
    private static readonly Plate Green = new((painter, area) => PaintCard(painter, area, Color.Hex(0x56C22A)));
    private static readonly Sprite Tile = new(64, 64, PaintTile);
    /// <summary>
    /// The border of 20 is wider than the corner radius of 16 in PaintCard, so the whole curve of a
    /// corner lies inside the border.
    /// </summary>
    private static readonly Sprite Sliced = new(64, 64, PaintTile) { Border = new Insets(20) };

    [Sheet("widgets")]
    private static void Widgets(Studio studio)
    {
        studio.ShowsCutOffText = true;
        var list = new RowList<Label>(() => new Label("", Value), rowHeight: 44, columns: 2);
        var shade = new HoleShade(Ink.WithAlpha(0.8f)) { HoleOffset = new Vector2(0.2f, 0.1f), HoleRadius = 128 }.Hidden();
        studio.Stage(new Canvas(
            new Image(Color.Hex(0x262857)).Fill(),
            new Column(Texts(), Images(), Controls(), new ScrollView(list).Background(new Image(Card)))
                .Gap(16).Padding(16).Stretch().Fill(),
            shade));
        // In two columns, 1000 entries take 500 rows of 44 each, so centring on 500 pictures the
        // list in mid-scroll instead of at its top.
        list.Show(1000, (row, index) => row.Text = $"Item {index}");
        list.CenterOn(500);
        studio.Frames();
        studio.Shoot("full size");
        // The shade was staged hidden and is woken after the first shot, which keeps that picture
        // uncovered.
        shade.Object.Active = true;
        studio.Shoot("a small window, shaded", scale: 0.7f);
    }

    private static Column Texts() => new Column(
        new Label("Quorvex 1,234,567", Title),
        new Label("Ação, coração — Съешь ещё этих булок", Value),
        new Label("مرحبا 👑 日本語 Жанна", Title),
        new Label("A description wraps between words when it reaches the edge, and its panel grows with it.", Body),
        new Row(new Label("A long name shrinks before its number", Value with { MinSize = 22 }), new Label("1,250", Value))
            .Gap(12).Width(520),
        new Label("A text with no room left ends in an ellipsis", Value with { MinSize = 22 }).Width(300))
        .Gap(8).Padding(20).Background(new Image(Card));

    /// <summary>
    /// Twelve cells fill three rows of four; a thirteenth would start another row.
    /// </summary>
    private static Grid Images() => new Grid(
        columns: 4,
        new Image(Tile),
        new Image(Tile).Greyed(),
        new Image(Tile).Filled(FillMode.Radial, 0.6f),
        new Image(Tile).Filled(FillMode.Vertical, 0.4f),
        new Image(Green, new Label("At rest", Value)).Size(150, 70),
        new Image(Green, new Label("Pressed", Value)) { PressDepth = 1 }.Size(150, 70),
        new Image(Green, new Label("Greyed", Value)).Size(150, 70).Greyed(),
        new Label("Big", Value).Scaled(2.5f),
        new Image(Sliced).Size(150, 70),
        new Image(Tile, new Label("Turned", Value)).Size(110).Rotated(15),
        new Group(new Image(Tile), new Label("Faded", Value)) { Alpha = 0.4f },
        new Image(Tile, new Image(Green).Size(36).CenteredOn(Anchor.TopRight).Floating()).Additive())
        .Gap(16);

    /// <summary>
    /// The slider's text is not worked out from its value: 120/300 is 0.4, so change both together.
    /// </summary>
    private static Row Controls() => new Row(
        new Slider(new Image(Green), new Label("120/300", Value)) { Value = 0.4f }
            .Padding(3).FillWidth().Background(new Image(Card)),
        new TextInput(Value) { Text = "Sir Aldric" }.FillWidth().Background(new Image(Card)))
        .Gap(16).Height(56).Stretch();

    private static void PaintTile(Painter painter) => PaintCard(painter, new Area(0, 0, 64, 64), Color.Hex(0xE5352F));

    private static void PaintCard(Painter painter, Area area, Color color)
    {
        painter.Fill(area.Rounded(16), Color.Hex(0xFFC22E));
        // The rim must be painted first or it would cover the colour. Insetting by 3 takes 3 off
        // the radius, 16 to 13, which keeps the rim evenly wide round the corners.
        painter.Fill(area.Inset(3).Rounded(13), color);
    }
}
