/*
 * Places bodies, triggers and walls on the ground plane and checks what touches, who gives way and
 * what a ray meets. BodyAt supplies bodies of radius 0.5 and height 2, so expected distances are a
 * shape's reach plus or minus that half unit. Contacts and pushes show after simulated frames,
 * while ray casts are asked directly.
 */
using Platform.Physics;

namespace Tests.Platform;

public sealed class ContactTests : IDisposable
{
    private readonly TestRun _run = new();

    /// <summary>
    /// The test doubles each shape and turns its forward axis onto X. The circle then reaches 2 +
    /// 0.5 = 2.5; the box spans 0 to 4 along X, so -0.5 to 4.5 for a body's centre. The sector
    /// opens 45 degrees to either side of X: (2, 2.5) lies outside its edge but only 0.35 away, (1,
    /// 2.5) about 1.06.
    /// </summary>
    public static TheoryData<Shape, float, float, bool> Reaches => new()
    {
        { new Circle(1), 2.4f, 0, true },
        { new Circle(1), 2.6f, 0, false },
        { new Box(1, 2) { Offset = new Vector2(0, 1) }, 4.4f, 0, true },
        { new Box(1, 2) { Offset = new Vector2(0, 1) }, -0.6f, 0, false },
        { new Sector(2, 90), 2, 2.5f, true },
        { new Sector(2, 90), 1, 2.5f, false },
    };

    public void Dispose() => _run.Dispose();

    [Theory]
    [MemberData(nameof(Reaches))]
    public void A_trigger_turns_and_scales_with_its_object(Shape shape, float x, float z, bool touches)
    {
        var trigger = Scenes.Active.Add(new Trigger(shape));
        (trigger.Object.Rotation, trigger.Object.LocalScale) = (Rotations.Yaw(90), new Vector3(2));
        var entered = false;
        trigger.Entered += _ => entered = true;
        BodyAt(x, z);

        _run.Frames();

        Assert.Equal(touches, entered);
    }

    [Fact]
    public void Each_switching_on_over_a_resting_body_is_one_entry()
    {
        BodyAt(0, 0);
        var trigger = Scenes.Active.Add(new Trigger(new Circle(1)));
        var entries = 0;
        trigger.Entered += _ => entries++;

        _run.Frames(5);
        // No frame runs between off and on, yet the resting body must count as entering anew; the
        // five frames before add only one entry.
        trigger.Enabled = false;
        trigger.Enabled = true;
        _run.Frames();

        Assert.Equal(2, entries);
    }

    [Fact]
    public void A_trigger_switched_off_by_its_first_victim_reports_no_second()
    {
        var first = BodyAt(-1, 0);
        BodyAt(1, 0);
        var trigger = Scenes.Active.Add(new Trigger(new Circle(3)));
        var victims = new List<Body>();
        trigger.Entered += body =>
        {
            victims.Add(body);
            // Both bodies are within reach in the same frame, so the switch must take effect
            // between two reports.
            trigger.Enabled = false;
        };

        _run.Frames();

        Assert.Equal([first], victims);
    }

    [Fact]
    public void The_lighter_body_gives_way_and_walls_hold()
    {
        var heavy = BodyAt(0, 0, mass: 1000);
        var light = BodyAt(0.2f, 0);
        var stray = BodyAt(0, 30);
        var walled = BodyAt(-5.2f, 0);
        Scenes.Active.Add(new RingWall(10));
        Scenes.Active.Add(new BlockWall(new Box(2, 6))).Object.Position = new Vector3(-6, 0, 0);

        _run.Frames(2);

        // The pair must end 1 apart, and the heavy body's share of the 0.8 push is under 0.001.
        // The ring stops a body at 10 - 0.5, and the block, whose near face is at -5, pushes it
        // out to -4.5.
        Assert.Equal(0, heavy.Object.Position.X, 0.01);
        Assert.Equal(1, light.Object.Position.X, 0.01);
        Assert.Equal(9.5, stray.Object.Position.Z, 0.01);
        Assert.Equal(-4.5, walled.Object.Position.X, 0.01);
    }

    [Fact]
    public void The_ray_meets_capsules_nearest_first_and_passes_over_their_heads()
    {
        var far = BodyAt(0, 9);
        var near = BodyAt(0.4f, 5);
        BodyAt(2, 7);
        var hits = new Body[4];

        // The far body was added first, so the order comes from distance. The call returns the
        // number of hits, which cuts the unused slots off the buffer.
        Assert.Equal([near, far], hits[..Contacts.CastRay(new Ray(Vector3.UnitY, Vector3.UnitZ), hits)]);
        Assert.Equal(0, Contacts.CastRay(new Ray(Vector3.UnitY * 2.1f, Vector3.UnitZ), hits));
    }

    private static Body BodyAt(float x, float z, float mass = 1)
    {
        var body = Scenes.Active.Add(new Body(0.5f, 2, mass));
        // The position is the foot of the capsule: a ray at height 1 meets it, one at 2.1 passes
        // over.
        body.Object.Position = new Vector3(x, 0, z);
        return body;
    }
}
