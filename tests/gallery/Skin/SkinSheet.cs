/*
 * Shoots the sample screens and holds the helpers they share. Samples passes screen methods to
 * Show, which has Stage set up a new scene, runs two frames and shoots. Item, Reaching and Reading
 * serve the screens throughout the class.
 */
using Game.UI;
using Platform.Widgets;

namespace Gallery;

/// <summary>The skin's parts, put together into sample screens with made-up values.</summary>
internal static partial class SkinSheet
{
    [Sheet("skin")]
    private static void Samples(Studio studio)
    {
        // Each Show adds four pictures, and the Save after it closes them into one image, so a
        // screen's place in these calls decides where it appears.
        Show(studio, Menu, Knight, Shop, Dialog);
        studio.Save("menu");
        Show(studio, Fight, Perks, Finish, Map);
        studio.Save("fight");
    }

    /// <summary>
    /// Screens come as methods because they may be built only after Stage has registered the UI
    /// content. The method's name is the caption, so renaming one changes the picture.
    /// </summary>
    private static void Show(Studio studio, params Func<Pane>[] screens)
    {
        foreach (var screen in screens)
        {
            Stage(studio, screen);
            studio.Frames(2);
            studio.Shoot(screen.Method.Name);
        }
    }

    private static Scene Stage(Studio studio, Func<Pane> screen)
    {
        var scene = studio.Stage();
        UIContent.Register();
        scene.Add(new Canvas(new Image(Palette.Leaf.Base).Fill(), screen().Fill()));
        return scene;
    }

    private static Pane Dialog() => Skin.Dimmer(Skin.Dialog("Settings", out _,
        Skin.Paragraph("Take back every talent point you have spent? They can be spent again at once."),
        Skin.Well(
            new Row(Skin.IconText(Icons.Sound, Skin.Heading("Sound")), new Spacer(), Skin.Switch(isOn: true)).FillWidth(),
            new Row(Skin.IconText(Icons.Music, Skin.Heading("Music")), new Spacer(), Skin.Switch(isOn: false)).FillWidth()),
        new Column(
            new Row([.. Enum.GetValues<Rarity>().Select(rarity => Item(rarity, Icons.SlotBody, 100))]).Gap(10), Skin.Shelf()),
        new Row(Skin.Tag("NEW"), Skin.Tag("FIRST", Palette.Green), new StarRow(44, 3, showsEmpty: true) { Count = 2 }).Gap(20),
        new Row(Skin.RedButton("Leave"), Skin.GoldButton("Claim")).Gap(Skin.Gutter),
        new Row(Skin.BlueButton("Off").Greyed(), Skin.GoButton("Reset", Skin.Price(Icons.Key, 50))).Gap(Skin.Gutter)));

    private static ItemFrame Item(Rarity rarity, Sprite icon, float size = Skin.SlotSize)
    {
        var frame = new ItemFrame(size, icon);
        frame.SetRarity(rarity);
        // The level rises by 3 with each step of rarity, which makes the frames differ: a numeric
        // rarity of 2 gives level 7 and three stars.
        frame.SetLevel(3 * (int)rarity + 1);
        frame.Stars.Count = (int)rarity + 1;
        return frame;
    }

    private static Slider Reaching(this Slider bar, float value)
    {
        // Returns the same bar, so that the call fits inside a nested layout.
        bar.Value = value;
        return bar;
    }

    /// <summary>Gives the part's last label a text.</summary>
    private static T Reading<T>(this T part, string text)
        where T : Component
    {
        // Throws if the part has no label at all.
        part.Object.FindAllBelow<Label>()[^1].Text = text;
        return part;
    }
}
