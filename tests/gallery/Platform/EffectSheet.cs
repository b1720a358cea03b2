/*
 * Puts the renderer's effects on the test yard, without the game. Effects stages particles, trails
 * and world sprites together, moves the trails by hand over nine steps and takes a single picture
 * at the end. Views shows the dummy and a fire through a second camera inside a canvas, next to
 * still pictures made from the model. The two particle styles are shared fields, and Flames serves
 * both sheets.
 */
using Platform.Rendering;
using Platform.Widgets;
using static Gallery.TestYard;

namespace Gallery;

/// <summary>Particles, trails, sprites in the world, and models in the interface.</summary>
internal static class EffectSheet
{
    private static readonly ParticleStyle Sparks = new()
    {
        Burst = 16,
        Sprite = EffectSprites.Spark,
        Facing = Facing.Flight,
        Speed = (10, 18),
        Drag = 6,
        Size = (.12, .2),
        Color = Color.Hex(0xFFD65A),
        Additive = .3f,
    };

    /// <summary>
    /// Prewarmed matters for a still picture: the flames are to be there from the start, not after
    /// a build-up of up to 0.8 seconds, the longest lifetime.
    /// </summary>
    private static readonly ParticleStyle Flames = new()
    {
        Rate = 40,
        Prewarmed = true,
        Nozzle = Nozzle.Cone(Vector3.UnitY, 12, .3f),
        Speed = (2, 3),
        Lifetime = (.5, .8),
        Size = (.8, 1.2),
        Sizing = Curve.Straight((0, 1), (1, .2f)),
        Sprite = EffectSprites.Puff,
        Color = Color.Hex(0xFFC22E),
        EndColor = Color.Hex(0xE5352F),
        Additive = .4f,
    };

    [Sheet("renderer-effects")]
    private static void Effects(Studio studio)
    {
        var red = Color.Hex(0xFF2A2A);
        var blade = new Trail(new Vector3(0, 1.5f, 1), new Vector3(0, 1.5f, 3)) { Color = Color.Hex(0x6CC8FF) };
        var streak = new Trail(width: .8f) { Color = Color.Hex(0xC060FF) };
        var flash = new ParticleStyle { Burst = 1, Sprite = EffectSprites.Star, Size = 2.5, Angle = 20, Depth = Depth.Front };
        var countdown = new WorldSprite(EffectSprites.Puff, 6) { Facing = Facing.Ground, Color = red };
        (countdown.FillMode, countdown.FillAmount) = (FillMode.Radial, .6f);
        // The flash is nested in the sparks and has no start of its own; the one Play call on hit
        // is all there is.
        var hit = new Particles(Sparks, new Particles(flash));
        // The two sprites at (1, 4, 1) form a bar: Order = 1 lays the red one, 2 by 0.2, over the
        // black one, 2.1 by 0.3, which leaves a border of 0.05.
        studio.Stage(
            Build(Day()),
            Put(new MeshRenderer(Dummy), -1, 0, -3),
            Put(new MeshRenderer(Dummy), 1, 0, 1),
            Put(new WorldSprite(EffectSprites.Ring, 7) { Facing = Facing.Ground, Color = red }, 1, 0, 1),
            Put(countdown, 1, 0, 1),
            Put(new WorldSprite(null, 2.1f, .3f) { Color = Color.Black, Depth = Depth.Front }, 1, 4, 1),
            Put(new WorldSprite(null, 2, .2f) { Color = red, FillAmount = .7f, Depth = Depth.Front, Order = 1 }, 1, 4, 1),
            Put(new Particles(Flames) { PlaysOnEnable = true }, -3, 0, 4),
            Put(hit, 1, 2, 0),
            Put(blade, -1, 0, -3),
            streak);
        hit.Play();
        for (var frame = 0; frame < 9; frame++)
        {
            // The blade turns from -60 to 116 degrees in steps of 22, while the streak travels
            // from x = -3 to 2.6 on a sine arc.
            blade.Object.LocalRotation = Rotations.Yaw(frame * 22 - 60);
            streak.Object.LocalPosition = new Vector3(frame * .7f - 3, 5 + MathF.Sin(frame * .4f), 4);
            // Time must pass between two poses, since a trail is drawn from movement; without it
            // only the last pose would count.
            studio.Frames();
        }

        studio.Shoot();
    }

    [Sheet("renderer-views")]
    private static void Views(Studio studio)
    {
        var camera = new Camera { FieldOfView = 20 }.Aim(new Vector3(0, 4, -12), new Vector3(0, 1.7f, 0));
        var fire = Put(new Particles(Flames) { PlaysOnEnable = true }, 1.4f, 0, 0);
        var stand = new SceneObject("Stand", camera, new MeshRenderer(Dummy), fire);
        stand.Layer = Layers.Named("Stand");
        Sprite whole = new ModelPicture(() => new MeshRenderer(Dummy));
        var bust = new Bounds(new Vector3(-.7f, 1.9f, -.5f), new Vector3(.7f, 3.3f, .5f));
        // The box runs from 1.9 to 3.3 in height, around the dummy's head, whose centre is at 2.7.
        Sprite head = new ModelPicture(() => new MeshRenderer(Dummy)) { Focus = bust };
        studio.Stage(Build(Day()), stand, new Canvas(sortingOrder: 0,
            new Image(Color.Hex(0x3E4185), new Column(
                new CameraView(camera).Size(500),
                new Row(new Image(whole).Size(96), new Image(whole), new Image(head)))).Padding(24)));
        studio.Frames();
        studio.Shoot();
    }
}
