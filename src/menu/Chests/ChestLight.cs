/*
 * Drives the glow of an open chest from one number, _strength, which runs from 0 (off) to 1 (fully
 * lit). Callers set only IsOn and Color; OnFrame moves _strength and _shown towards them each
 * frame and derives the shafts' size, the glow, the lamp and the dimming from the two. The shafts,
 * glow and lamp hang under this object, while the dimming sits on the separate Shade canvas, which
 * the caller has to place in the scene.
 */
using Game.UI;
using Platform.Modelling;
using Platform.Painting;
using Platform.Rendering;
using Platform.Widgets;

namespace Game.Chest;

/// <summary>The shafts of light from an open chest, while the courtyard around it dims.</summary>
internal sealed class ChestLight : Component
{
    private const int ShaftCount = 7;
    private const float FadeSeconds = 0.2f;
    private const float SwayDegrees = 5;
    private const float LampStrength = 0.35f;

    private static readonly Mesh Shafts = Finish.Scenery.Mesh("ChestShafts", () => Shapes.Repeat(ShaftCount, Shaft));

    private static readonly Sprite Dusk = new Sprite(90, 160, p => p.Fill(
        new Area(0, 0, 90, 160), Brush.Radial(
            45, 70, 78, Palette.Dimmer.WithAlpha(0), Palette.Dimmer.WithAlpha(0.12f), Palette.Dimmer)));

    private readonly MeshRenderer _shafts = new(Shafts, new Material(Shading.Additive)) { CastsShadow = false };
    private readonly WorldSprite _glow = new(EffectSprites.Glow, 4.6f, 2.6f) { Additive = 0.8f, Depth = Depth.Front };
    private readonly PointLight _lamp = new(Color.Black, range: 4);
    private readonly Image _dusk = new Image(Dusk) { KeepAspect = false }.Fill();
    private readonly SceneObject _parts = new("Parts") { Active = false };
    private float _strength;
    /// <summary>
    /// Trails Color instead of jumping to it, and keeps its last value while the light is off.
    /// </summary>
    private Color _shown = Palette.Gold.Base;

    public ChestLight()
    {
        _lamp.Object.LocalPosition = Vector3.UnitY;
        _glow.Offset = new Vector2(0, 0.3f);
        _parts.AddChildren(_shafts, _glow, _lamp);
        Object.AddChild(_parts);
        Shade = new Canvas(SortingOrders.Markers, _dusk.Hidden());
    }

    /// <summary>A canvas of its own, which must not move with the chest.</summary>
    public Canvas Shade { get; }

    public bool IsOn { get; set; }

    public Color Color { get; set; } = Palette.Gold.Base;

    protected override void OnFrame()
    {
        // Moves at a steady rate, so a full fade takes 0.2 seconds and one turned back halfway
        // takes 0.1.
        _strength = Maths.MoveTowards(_strength, IsOn ? 1 : 0, GameTime.Delta / FadeSeconds);
        _parts.Active = _dusk.Object.Active = _strength > 0;
        if (_strength == 0)
        {
            return;
        }

        var sway = MathF.Sin((float)GameTime.Now * 1.3f);
        // Closes a share of the remaining gap: a quarter of it in a frame of 0.05 seconds. The
        // clamp keeps a frame longer than FadeSeconds from overshooting the colour.
        _shown = Color.Lerp(_shown, Color, Maths.Clamp01(GameTime.Delta / FadeSeconds));
        _shafts.Material.Tint = _shown.WithAlpha(_strength);
        // Height follows the strength, so the shafts grow out of the chest as they brighten, while
        // their width breathes between 0.94 and 1.06.
        _shafts.Object.LocalScale = new Vector3(1 + 0.06f * sway, _strength, 1);
        _shafts.Object.Rotation = Rotations.Euler(0, 0, SwayDegrees * MathF.Sin((float)GameTime.Now * 0.7f));
        _glow.Color = _shown.WithAlpha(_strength * (0.35f + 0.06f * sway));
        // A lamp fades through its colour, from black to 35% of the way to _shown.
        _lamp.Color = Color.Lerp(Color.Black, _shown, _strength * LampStrength);
        _dusk.Color = Color.White.WithAlpha(_strength);
    }

    private static Platform.Modelling.Shape Shaft(int index)
    {
        // Runs from -3 to 3 for seven shafts. Index 0 thus stands at x = -0.81, turned by 33
        // degrees, and index 3 upright in the middle. Even indexes are short and narrow, odd ones
        // long and wide.
        var side = index - (ShaftCount - 1) / 2.0;
        var (length, spread) = index % 2 == 0 ? (4.2, 0.34) : (5.6, 0.5);
        var (bright, clear) = (Paint.Glowing(0xFFFFFF).WithOpacity(0.6), Paint.Glowing(0xFFFFFF).WithOpacity(0));
        return Shapes.Patch(
                Vector3.UnitZ,
                (Shapes.Point(-0.1, 0, 0), bright),
                (Shapes.Point(0.1, 0, 0), bright),
                (Shapes.Point(spread, length, 0), clear),
                (Shapes.Point(-spread, length, 0), clear))
            .Turned(0, 0, -side * 11).At(side * 0.27, 0, 0);
    }
}
