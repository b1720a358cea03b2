namespace Game.Scenery;

/// <summary>Props that the wind moves, and creatures on the wing.</summary>
public static class MovingProps
{
    private static readonly Mesh SailsMesh = Finish.Scenery.Mesh("Sails", Homestead.Sails);

    private static readonly Mesh PennantMesh = Finish.Scenery.Mesh("Pennant", () => Group(
        Rod(Pigments.Wood, default, Point(0, 1.1, 0), .035),
        Cloth(0xF03E38, 4, 1, (across, down) =>
            Point(.55 + across * .55, .85 + (.5 - down) * .24 * (1.02 - across), .09 * Math.Sin((across + 1) * 3)))));

    private static readonly Mesh ButterflyMesh = Finish.Scenery.Mesh("Butterfly", () =>
        Wings(Paint.Glowing(0xFFF0A0), Paint.Glowing(0xFF9A2C)));
    private static readonly Mesh BirdMesh = Finish.Scenery.Mesh("Bird", () => Wings(0x30284C, 0x50486C).Scaled(1, 1, .45));

    /// <summary>A windmill's sails, to be put at its hub.</summary>
    public static SceneObject Sails() =>
        Stir.Prop(SailsMesh, static (sails, seconds) => sails.LocalRotation = Rotations.Euler(0, 0, seconds * 22));

    /// <summary>A small flag on a staff, for the tip of a tower.</summary>
    public static SceneObject Pennant() => Stir.Prop(PennantMesh, static (flag, seconds) =>
    {
        flag.LocalRotation = Rotations.Yaw(18 * MathF.Sin(seconds * 2.3f) + 9 * MathF.Sin(seconds * 6.1f));
        flag.LocalScale = new Vector3(1, 1, 1.6f * MathF.Sin(seconds * 8) + (MathF.Sin(seconds * 8) < 0 ? -.3f : .3f));
    });

    /// <summary>A butterfly that wanders round its object.</summary>
    public static SceneObject Butterfly() => Flier(ButterflyMesh, size: .24f, circle: 1.6f, degreesPerSecond: 45, beat: 20);

    /// <summary>A dark bird or bat that circles its object at that distance.</summary>
    public static SceneObject Bird(float circle) => Flier(BirdMesh, size: .7f, circle, degreesPerSecond: 170 / circle, beat: 9);

    private static SceneObject Flier(Mesh mesh, float size, float circle, float degreesPerSecond, float beat) =>
        new(mesh.Name, Stir.Prop(mesh, (flier, seconds) =>
        {
            float bearing = seconds * degreesPerSecond;
            flier.LocalPosition = Polar(bearing, circle * (1 + .25 * Math.Sin(seconds * .9)), .3 * Math.Sin(seconds * 2.1));
            flier.LocalRotation = Rotations.Yaw(bearing + 90);

            // The wings are modelled raised, so squashing the whole creature beats them.
            float lift = .55f + .5f * MathF.Sin(seconds * beat);
            flier.LocalScale = new Vector3(1.1f - lift * .5f, lift, 1) * size;
        }));

    private static Shape Wings(Paint root, Paint tip) => Leaf(
        (Point(0, 0, .35), root), (Point(1, .8, .8), tip), (Point(1.1, .9, 0), tip),
        (Point(.6, .5, -.75), tip), (Point(0, 0, -.4), root))
        .BothSides();
}
