/*
 * Checks which virtual camera a brain follows, reading the result off the X position of the real
 * camera. Tests place virtual cameras along the X axis with CameraAt and let time pass with
 * ViewAfter, so a blend shows as a number between two positions. Time adds up over the calls
 * within a test, and blends take 1 s.
 */
using Platform.Cameras;
using Platform.Rendering;

namespace Tests.Platform;

public sealed class VirtualCameraTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly Camera _camera = Scenes.Active.Add(new Camera());
    /// <summary>
    /// Set in the constructor because a field initialiser cannot refer to another instance field.
    /// </summary>
    private readonly CameraBrain _brain;

    public VirtualCameraTests() => _brain = _camera.Object.Add(new CameraBrain(_camera) { BlendSeconds = 1 });

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_brain_cuts_to_its_first_camera_and_blends_to_a_better_one()
    {
        var (_, other) = (CameraAt(10, priority: 2), CameraAt(20, priority: 1));
        Assert.Equal(10, ViewAfter(0.1), 0.01);

        other.Priority = 3;
        // Half of the one-second blend from 10 to 20 gives 15, and the second half completes it.
        Assert.Equal(15, ViewAfter(0.5), 0.01);
        Assert.Equal(20, ViewAfter(0.5), 0.01);
    }

    [Fact]
    public void The_override_set_last_shows_until_it_is_released()
    {
        var (fight, left, right) = (CameraAt(0, priority: 1), CameraAt(-10, priority: 0), CameraAt(10, priority: 0));
        _brain.SetOverride(10, fight, left, 1);
        // Half way from fight at 0 to right at 10 is 5. It wins over the earlier override although
        // its number is lower.
        _brain.SetOverride(0, fight, right, 0.5f);
        Assert.Equal(5, ViewAfter(0.1), 0.01);

        _brain.ReleaseOverride(0);
        // The earlier override shows again without a blend, since 0.1 s is enough.
        Assert.Equal(-10, ViewAfter(0.1), 0.01);

        _brain.ReleaseOverride(10);
        Assert.Equal(0, ViewAfter(1.1), 0.01);
    }

    [Fact]
    public void A_sequence_rides_its_dolly_holds_its_last_shot_and_lets_go_when_hidden()
    {
        CameraAt(0, priority: 1);
        var riding =
            Scenes.Active.Add(new VirtualCamera { Body = new Dolly(new DollyPath(Vector3.UnitX * 2, Vector3.UnitX * 4)) });
        var sequence = Scenes.Active.Add(new SequencePlayer(new(riding, 1), new(CameraAt(9, priority: 0), 1)));

        sequence.Play(_brain);
        // Half of the first shot's second takes the dolly half way from 2 to 4. After 5 s more
        // both shots are over and the last one still holds.
        Assert.Equal(3, ViewAfter(0.5), 0.01);
        Assert.Equal(9, ViewAfter(5), 0.01);

        sequence.Object.Active = false;
        Assert.Equal(0, ViewAfter(1.1), 0.01);
    }

    private static VirtualCamera CameraAt(float x, int priority)
    {
        var camera = Scenes.Active.Add(new VirtualCamera { Priority = priority });
        camera.Object.Position = Vector3.UnitX * x;
        return camera;
    }

    private float ViewAfter(double seconds)
    {
        _run.Seconds(seconds);
        return _camera.Object.Position.X;
    }
}
