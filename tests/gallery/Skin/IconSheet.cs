/*
 * Paints every sprite found under the icon folder into a tile of its own, large and small side by
 * side, on the skin's panel colour. Icons are registered before the folder is listed.
 */
using Game.UI;
using Platform.Painting;

namespace Gallery;

/// <summary>Every icon, large and at the size it has beside a text.</summary>
internal static class IconSheet
{
    [Sheet("icons")]
    private static void AllIcons(Studio studio)
    {
        studio.Stage();
        Icons.Register();
        studio.Columns = 11;
        foreach (var path in Resources.Paths<Sprite>(Icons.Folder))
        {
            var icon = Resources.Load<Sprite>(path);
            // The caption drops the folder and the slash after it, leaving the icon's own name.
            studio.Paint(170, 124, canvas => PaintTwice(new Painter(canvas), icon), path[(Icons.Folder.Length + 1)..]);
        }
    }

    private static void PaintTwice(Painter painter, Sprite icon)
    {
        painter.Fill(new Area(0, 0, 170, 124), Palette.Panel.Base);
        painter.Draw(icon, new Area(6, 4, 116, 116));
        painter.Draw(icon, new Area(126, 78, 38, 38));
    }
}
