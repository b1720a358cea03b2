/*
 * Holds the paints and sky colours of five lands as fixed values and picks one by its number. All
 * lists them in the order of travel, and At turns a number into an entry, so the order of that
 * list decides the ground, the road and the air along the ladder. MapWorld finds a level's land
 * through LandOf, while the landmarks also name a land directly. Being a record, a land compares
 * by value and can be copied with one paint changed, as the pools of Landmarks do.
 */
using Platform.Modelling;
using Platform.Rendering;

namespace Game.Maps;

/// <summary>The colours of one of the five lands, which the campaign crosses and the tower's storeys echo.</summary>
public sealed record Land
{
    public static Land Meadow { get; } = new()
    {
        Name = "Green Marches",
        Ground = 0x7CC043,
        Hollow = 0x4C9C3C,
        Bank = 0xD8C486,
        Road = 0xF0D494,
        Rock = 0x9C9CB4,
        Peak = 0xF2F6FF,
        Water = Paint.Glowing(0x2C8CD4, 0.35),
        Wall = 0xD2C0AC,
        Roof = 0x4C88F0,
        Light = Paint.Glowing(0xFFD45A),
        Haze = Color.Hex(0xBCE6F0),
        Sky = Color.Hex(0x3F8FE6),
    };

    public static Land Crypt { get; } = new()
    {
        Name = "Haunted Moor",
        Ground = 0x44587A,
        Hollow = 0x2C3660,
        Bank = 0x363860,
        Road = 0x9A98BC,
        Rock = 0x5C5C88,
        Peak = 0x8C88BC,
        Water = Paint.Glowing(0x2CC494, 0.7),
        Wall = 0x7478A4,
        Roof = 0x8850D8,
        Light = Paint.Glowing(0x70FFB8),
        Haze = Color.Hex(0x4C509C),
        Sky = Color.Hex(0x12143C),
    };

    public static Land Dunes { get; } = new()
    {
        Name = "Sunken Sands",
        Ground = 0xF2C670,
        Hollow = 0xDC9E4C,
        Bank = 0xB87040,
        Road = 0xB9743E,
        Rock = 0xC8683C,
        Peak = 0xECA060,
        Water = Paint.Glowing(0x1CA0B4, 0.35),
        Wall = 0xE6B874,
        Roof = 0x1CA4A8,
        Light = Paint.Glowing(0xFFB03C),
        Haze = Color.Hex(0xFFD49C),
        Sky = Color.Hex(0xD8608C),
    };

    /// <summary>
    /// Weather picks this land out with ==, which compares values: its flakes are white, come at a
    /// rate of 26 instead of 10 and have gravity of the opposite sign. A copy with another paint
    /// would no longer match and would get the weather of the other lands.
    /// </summary>
    public static Land Glacier { get; } = new()
    {
        Name = "Frozen Heights",
        Ground = 0xDEEAFA,
        Hollow = 0xA8C6EE,
        Bank = 0x78B0E4,
        Road = 0x8498C4,
        Rock = 0x6C84BC,
        Peak = 0xF0F6FF,
        Water = Paint.Glowing(0x3074C8, 0.35),
        Wall = 0x9CC8F0,
        Roof = 0x5890F0,
        Light = Paint.Glowing(0x9CF4FF),
        Haze = Color.Hex(0xB4D8FA),
        Sky = Color.Hex(0x2C4CA8),
    };

    public static Land Inferno { get; } = new()
    {
        Name = "Burning Waste",
        Ground = 0x744850,
        Hollow = 0x442C3C,
        Bank = 0x8C3024,
        Road = 0xAC8478,
        Rock = 0x604458,
        Peak = 0xA05448,
        Water = Paint.Glowing(0xFF6A1C),
        Wall = 0x745C74,
        Roof = 0xD43434,
        Light = Paint.Glowing(0xFF8C28),
        Haze = Color.Hex(0xB4442C),
        Sky = Color.Hex(0x2C0C24),
    };

    /// <summary>
    /// Static initialisers run from top to bottom, so this list must stay below the five lands;
    /// above them it would be filled with nulls. At clamps to its ends: -1 gives Meadow and 7 gives
    /// Inferno.
    /// </summary>
    public static IReadOnlyList<Land> All { get; } = [Meadow, Crypt, Dunes, Glacier, Inferno];

    public required string Name { get; init; }

    public Paint Ground { get; init; }

    /// <summary>The ground's darker patches.</summary>
    public Paint Hollow { get; init; }

    /// <summary>
    /// Colours the corners of the terrain that lie below height zero, and the rims of the pools.
    /// </summary>
    public Paint Bank { get; init; }

    public Paint Road { get; init; }

    public Paint Rock { get; init; }

    public Paint Peak { get; init; }

    /// <summary>
    /// Its glow counts as well as its colour, since RealmGround reads it to make a river's shallows
    /// shine as strongly as the water.
    /// </summary>
    public Paint Water { get; init; }

    public Paint Wall { get; init; }

    public Paint Roof { get; init; }

    /// <summary>What shines in its windows and braziers.</summary>
    public Paint Light { get; init; }

    /// <summary>
    /// MapWorld blends this into the next land's haze as the camera travels, and uses the result as
    /// fog.
    /// </summary>
    public Color Haze { get; init; }

    public Color Sky { get; init; }

    /// <summary>The first and the last land go on for ever.</summary>
    public static Land At(int index) => All[Math.Clamp(index, 0, All.Count - 1)];

    /// <summary>What drifts through the land's air within a box of that size: pollen, wisps, sand, snow or embers.</summary>
    public Particles Weather(Vector3 size) => new(new ParticleStyle
    {
        Rate = this == Glacier ? 26 : 10,
        Prewarmed = true,
        Nozzle = Nozzle.Box(size, Vector3.UnitX),
        Lifetime = (2.5, 4),
        Speed = (0.1, 0.5),
        Gravity = this == Glacier ? 0.7f : -0.4f,
        Size = (0.25, 0.5),
        Sprite = EffectSprites.Glow,
        Color = this == Glacier ? Color.White : Light.Color,
        Fading = Curve.Smooth((0, 0), (0.3f, 1), (1, 0)),
        Additive = 0.5f,
    })
    { PlaysOnEnable = true };
}
