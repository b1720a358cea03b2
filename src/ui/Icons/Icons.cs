using System.Reflection;
using Platform.Painting;

namespace Game.UI;

/// <summary>The icon set. Each icon is also a resource, at "Icons/" followed by its name.</summary>
public static partial class Icons
{
    public const string Folder = "Icons";

    // Room around the grid for the ink and for blades that overshoot it.
    private const float Margin = 8;
    private const float Side = Emblem.GridSize + 2 * Margin;

    public static void Register()
    {
        foreach (var icon in typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            Resources.Register($"{Folder}/{icon.Name}", () => (Sprite)icon.GetValue(null)!);
        }

        Resources.Register("UI/CharacteristicImages/Health", () => Health);
        Resources.Register("UI/CharacteristicImages/Attack", () => Damage);
        Resources.Register("UI/CharacteristicImages/Defence", () => Defence);
        Resources.Register("UI/CharacteristicImages/Dodge", () => Dodge);
        Resources.Register("UI/CharacteristicImages/Crit", () => Crit);
        Resources.Register("UI/CharacteristicImages/Block", () => CritDamage);
    }

    private static Sprite Draw(Action<Emblem> design)
    {
        var emblem = new Lazy<Emblem>(() =>
        {
            var layers = new Emblem();
            design(layers);
            return layers;
        });

        return new Sprite(Side, Side, painter =>
        {
            // The ink grows more slowly than the icon: a small one stays legible and a large one does not look heavy.
            var outline = Math.Clamp(4.3f / MathF.Sqrt(painter.PixelsPerUnit), 2.2f, 6.4f);
            using (painter.At(Margin, Margin - 1))
            {
                emblem.Value.Paint(painter, Palette.Ink, outline);
            }
        });
    }
}
