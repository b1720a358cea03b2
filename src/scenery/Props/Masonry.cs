namespace Game.Scenery;

/// <summary>Dressed stone, whole and ruined. Each stands on the origin and faces +z.</summary>
public static class Masonry
{
    private const double DrumHeight = 1.05;
    private const double CourseHeight = .72;
    private const double BlockLength = 1.3;

    /// <summary>A column of drums, each 1.05 high, on a plinth of 0.5. A broken one has no capital.</summary>
    public static Shape Pillar(Dice dice, Paint stone, int drums, bool broken = false, Paint? cap = null)
    {
        double top = .5 + drums * DrumHeight;
        return Group(
            Block(stone.Times(.92), 1.6, .5, 1.6, .1).Raised(.25),
            Repeat(drums, drum => Lathe(dice.Tone(stone), 8, (.58, 0), (.58, .95), (.5, DrumHeight))
                .Turned(0, dice.Bearing(), broken && drum == drums - 1 ? dice.Within(7) : 0).Raised(.5 + drum * DrumHeight)),
            broken ? Shape.None : Block(stone, 1.2, .45, 1.2, .08, 1.25).Raised(top + .2),
            cap is { } cover ? Lump(cover, (.66, .2, .66), dice.Seed(), .15)
                .At(.08, top + (broken ? .05 : .45), .06) : Shape.None);
    }

    /// <summary>A round arch of that inner radius on two piers of that height.</summary>
    public static Shape Arch(Dice dice, Paint stone, double radius, double height, double thickness, int wedges = 9)
    {
        int courses = (int)Math.Round(height / .9);
        return Group(Pier(), Pier().Mirrored(), Repeat(wedges, Wedge));

        Shape Pier() => Repeat(courses, course =>
            Block(dice.Tone(stone), thickness * (course % 2 == 0 ? 1.2 : 1.02), height / courses - .02, thickness * 1.15, .08)
                .Turned(yaw: dice.Within(3)).At(radius + thickness / 2, (course + .5) * height / courses, 0));

        Shape Wedge(int wedge)
        {
            bool isKeystone = wedge == wedges / 2;
            double depth = thickness * (isKeystone ? 1.35 : 1);
            return Block(dice.Tone(stone), Math.PI * radius / wedges, depth, thickness * 1.05, .07, 1 + thickness / radius * .75)
                .Raised(radius + thickness / 2 + (isKeystone ? .1 : 0))
                .Turned(roll: (wedge + .5) * 180 / wedges - 90).Raised(height);
        }
    }

    /// <summary>The flat shape that closes an arch: a door, or the dark behind it.</summary>
    public static Shape Doorway(Paint foot, Paint top, double radius, double height) => Patch(
        Vector3.UnitZ,
        [
            (Point(-radius, 0, 0), foot), (Point(radius, 0, 0), foot),
            .. Enumerable.Range(0, 7).Select(step => Polar(90 - step * 30, radius)).Select(rim =>
                (Point(rim.X, height + rim.Z, 0), Paint.Mix(foot, top, (height + rim.Z) / (height + radius)))),
        ]);

    /// <summary>What is left of a wall: a stack of so many courses, each 0.72 high, for every 1.3 of its length.</summary>
    public static Shape RuinedWall(Dice dice, Paint stone, params int[] courses) => Repeat(courses.Length, stack =>
        Repeat(courses[stack], course => Block(dice.Tone(stone), BlockLength - .03, CourseHeight - .02, .9, .08)
            .Turned(yaw: dice.Within(3))
            .At((stack - courses.Length / 2.0 + .3 + course % 2 * .42) * BlockLength, (course + .5) * CourseHeight, dice.Within(
                .05))));

    /// <summary>A rough block that edges a field, 1.35 long, sunk a little into the ground.</summary>
    public static Shape Kerbstone(Dice dice, Paint stone, double height, Paint? cap = null) => Group(
        Block(stone, dice.Between(1.2, 1.45), height, dice.Between(.8, 1), .16, .88).Raised(height / 2 - .05),
        cap is { } cover ? Lump(cover, (.55, .14, .42), dice.Seed(), .15).Raised(height - .05).Shaded(.5) : Shape.None)
        .Turned(dice.Within(5), dice.Within(9), dice.Within(4));

    /// <summary>Steps, each 0.28 high, that climb toward -z and end in a landing around the origin.</summary>
    public static Shape Steps(Paint stone, double width, int count) => Repeat(count, step =>
        Block(stone.Times(.9 + step * .04), width - step * .4, .3, 3, .07).At(0, .15 + step * .28, (count - 1 - step) * .7));

    /// <summary>Single stones that stand out of a plain wall of that size, which faces +z.</summary>
    public static Shape Brickwork(Dice dice, Paint stone, double width, double height, int count) => Repeat(count, _ =>
        Slab(stone.Times(dice.Between(.8, 1.06)), dice.Between(.55, .9), .34, dice.Between(.08, .16))
            .At(dice.Within(width / 2 - .5), .3 + Math.Floor(dice.Between(0, height - .5) / .4) * .4, 0));
}
