namespace Game.Scenery;

/// <summary>Fire and other lights. Each throws its colour on the scenery around it, and on whoever comes near.</summary>
public static class Lights
{
    private static readonly Color Firelight = new(2.3f, 1.05f, .1f);
    private static readonly Mesh FlameMesh = Finish.Scenery.Mesh("Flame", Tongues);
    private static readonly Mesh BrazierMesh = Finish.Scenery.Mesh("Brazier", BrazierBowl);
    private static readonly Mesh TorchMesh = Finish.Scenery.Mesh("Torch", TorchBracket);

    private static readonly ParticleStyle Sparks = new()
    {
        Rate = 3,
        Prewarmed = true,
        Nozzle = Nozzle.Cone(Vector3.UnitY, 22, .3f),
        Lifetime = (.9, 1.5),
        Speed = (1, 1.8),
        Size = (.14, .26),
        Sprite = EffectSprites.Star,
        Color = Color.Hex(0xFFE080),
        EndColor = Color.Hex(0xFF6A1C),
        Additive = .5f,
    };

    /// <summary>A flickering flame 1.3 high, with its glow and sparks but no light of its own.</summary>
    public static SceneObject Flame() => new(
        "Flame",
        Stir.Prop(FlameMesh, Flicker),
        Glow(Color.Hex(0xFF6A10, .5f), 3.6f).At(0, .5, 0),
        new Particles(Sparks) { PlaysOnEnable = true }.Object.At(0, .6, 0));

    /// <summary>A fire bowl on a stone foot, 2 high and 3.2 with its flame.</summary>
    public static SceneObject Brazier(float brightness = 1, float range = 9) => new(
        "Brazier",
        new MeshRenderer(BrazierMesh) { IsScenery = true },
        Flame().Scaled(1.1).At(0, 1.8, 0),
        Lamp(Firelight * brightness, range).At(0, 3, 0));

    /// <summary>A torch for a wall that faces +z.</summary>
    public static SceneObject Torch(float brightness = 1) => new(
        "Torch",
        new MeshRenderer(TorchMesh) { IsScenery = true },
        Flame().Scaled(.6).At(0, .45, .45),
        Lamp(Firelight * brightness, 5).At(0, .9, 1));

    /// <summary>Light alone, baked into the scenery.</summary>
    public static SceneObject Lamp(Color color, float range) => new PointLight(color, range) { IsScenery = true };

    /// <summary>The haze round something that shines.</summary>
    public static SceneObject Glow(Color color, float width) =>
        new WorldSprite(EffectSprites.Glow, width) { Color = color, Additive = 1 };

    /// <summary>A haze with the light to match, for crystals and doorways.</summary>
    public static SceneObject Radiance(Color color, float range) =>
        new("Radiance", Glow(color.WithAlpha(.4f), range * .6f), Lamp(color * color * 1.4f, range).At(0, 1, 0));

    private static void Flicker(SceneObject flame, float seconds)
    {
        float leap = .1f * MathF.Sin(seconds * 11) + .07f * MathF.Sin(seconds * 17.3f);
        flame.LocalScale = new Vector3(1 - leap / 2, 1 + leap, 1 - leap / 2);
        flame.LocalRotation = Rotations.Euler(5 * MathF.Sin(seconds * 7), seconds * 110, 0);
    }

    private static Shape Tongues() => Group(
        Tube(Paint.Glowing(
            0xFF6A1C), 5, (0, 0, 0, .25), (0, .25, 0, .36), (.06, .65, 0, .24), (-.06, 1, 0, .09), (.04, 1.3, 0, 0)),
        Tube(Paint.Glowing(0xFF9420), 3, (0, .05, .22, .16), (0, .45, .3, .14), (.06, .95, .24, 0)).Turned(yaw: 60).Around(3),
        Tube(Paint.Glowing(0xFFE566), 4, (0, .02, .2, .14), (0, .25, .25, .22), (.03, .75, .2, 0)).Around(3));

    private static Shape BrazierBowl() => Group(
        Lathe(0x8A84A4, 6, (.7, 0), (.7, .25), (.42, .4), (.34, 1.2), (.5, 1.35)),
        Lathe(0x2A2A44, 8, (.3, 1.35), (.68, 1.65), (.78, 1.95), (.64, 1.95), (.5, 1.8)),
        Spike(0x2A2A44, .09, .42, 4).Turned(18).At(0, 1.85, .72).Around(6),
        Lathe(Paint.Glowing(0xE8481C), 8, (.62, 1.85), (.55, 1.97)));

    private static Shape TorchBracket() => Group(
        Slab(Pigments.Iron, .26, .5, .1),
        Rod(Pigments.Wood, Point(0, -.4, .1), Point(0, .35, .43), .06),
        Lathe(Pigments.Iron, 6, (.09, .25), (.24, .52)).At(0, 0, .45));
}
