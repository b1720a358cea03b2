/*
 * Describes the chest's movement as keyed poses and the graph that switches between them. Start
 * sends the chest from any state into Falling, which runs on into the looping Waiting when it
 * ends. Open leads from either of those to Opening, but not from Aloft. The clips raise OnFall and
 * OnOpen, so that listeners can keep time with the movement.
 */
using Platform.Animation;

namespace Game.Chest;

/// <summary>How high the chest is, how far it is squashed (stretched below 0), and the degrees of its tilt and its lid.</summary>
internal readonly record struct ChestPose(float Height = 0, float Squash = 0, float Tilt = 0, float Lid = 0);

/// <summary>The chest's clips: it falls, fidgets while it waits, and bursts open.</summary>
internal static class ChestMotion
{
    public const string Start = "Start";
    public const string Open = "Open";
    public const string OnFall = "OnFall";
    public const string OnOpen = "OnOpen";

    /// <summary>
    /// Times both the landing key and the OnFall event, which keeps them on the same moment.
    /// </summary>
    public const float FallSeconds = 0.23333333f;

    /// <summary>From the lock's giving way to the lid's flying up.</summary>
    public const float BurstDelay = 0.24f;

    public static readonly ChestPose Aloft = new(Height: 10, Squash: -0.2f);

    private const float OpenLid = 108;

    private static readonly ChestPose Still = new();

    /// <summary>
    /// Must stay below Aloft and Still: static initialisers run from top to bottom, and CreateGraph
    /// copies both poses into the clips. Placed above them, it would read zeros and the chest would
    /// wait on the ground.
    /// </summary>
    public static AnimationGraph Graph { get; } = CreateGraph();

    private static AnimationGraph CreateGraph()
    {
        var graph = new AnimationGraph(Start, Open);
        graph.Add(new MotionState("Aloft", new Clip<ChestPose>((0f, Aloft), (1f, Aloft))));
        var falling = graph.Add(new MotionState("Falling", Falling()));
        var waiting = graph.Add(new MotionState("Waiting", Waiting()));
        var opening = graph.Add(new MotionState("Opening", Opening()));
        // Connected once the four states are added, so that graph.States covers them.
        graph.Connect(graph.States, falling, fade: 0, When.Triggered(Start));
        // The short fade softens the cut, since Open can come in the middle of a fall or a fidget.
        graph.Connect([falling, waiting], opening, fade: 0.05f, When.Triggered(Open));
        graph.Connect([falling], waiting, fade: 0, When.Finished);
        return graph;
    }

    private static Clip<ChestPose> Falling() => new(
        (0f, Aloft),
        (FallSeconds, Aloft with { Height = 0 }, Curve.Linear),
        (0.29f, new ChestPose(Squash: 0.3f), Curve.EaseOut),
        (0.42f, new ChestPose(Height: 0.42f, Squash: -0.1f, Tilt: 5, Lid: 14), Curve.EaseOut),
        (0.54f, new ChestPose(Squash: 0.06f, Tilt: -1), Curve.EaseIn),
        (0.7f, Still))
    { Events = [new(FallSeconds, OnFall)] };

    /// <summary>
    /// Begins and ends on the same pose, so the loop shows no jump. The fidget lasts from 1 to 1.62
    /// seconds; the rest is stillness.
    /// </summary>
    private static Clip<ChestPose> Waiting() => new(
        (0f, Still),
        (1f, Still),
        (1.14f, new ChestPose(Squash: 0.08f)),
        (1.27f, new ChestPose(Height: 0.22f, Squash: -0.05f, Tilt: 4, Lid: 9)),
        (1.38f, new ChestPose(Height: 0.14f, Tilt: -4, Lid: 4)),
        (1.48f, new ChestPose(Squash: 0.05f, Tilt: 1)),
        (1.62f, Still),
        (2.2f, Still))
    { Loops = true };

    /// <summary>
    /// OnOpen fires at the first key, 0.24 seconds before the lid moves. The lid then overshoots
    /// and settles: 124, 94, 112 and at last 108 degrees.
    /// </summary>
    private static Clip<ChestPose> Opening() => new(
        (0f, Still),
        (0.08f, new ChestPose(Squash: 0.1f, Tilt: 3)),
        (0.16f, new ChestPose(Squash: 0.17f, Tilt: -3)),
        (BurstDelay, new ChestPose(Squash: 0.22f)),
        (0.38f, new ChestPose(Height: 0.5f, Squash: -0.16f, Lid: OpenLid + 16), Curve.EaseOut),
        (0.54f, new ChestPose(Squash: 0.09f, Lid: OpenLid - 14), Curve.EaseIn),
        (0.68f, new ChestPose(Squash: -0.02f, Lid: OpenLid + 4)),
        (0.85f, new ChestPose(Lid: OpenLid)))
    { Events = [new(0, OnOpen)] };
}
