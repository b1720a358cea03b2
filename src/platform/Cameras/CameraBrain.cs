using Platform.Rendering;

namespace Platform.Cameras;

/// <summary>Moves the real camera to the best virtual one, blending when that changes, unless it is overridden.</summary>
public sealed class CameraBrain(Camera camera) : Component
{
    /// <summary>Its place among the late callbacks; what faces or follows the camera comes after.</summary>
    public const int Order = 1000;

    private const float ImpulseSeconds = 0.35f;

    private readonly List<Override> _overrides = [];
    private readonly CameraNoise _impulse = new(degreesPerGain: 1, frequency: 14);
    private float _impulseFade;
    private CameraPose _pose;
    private CameraPose _blendStart;
    private CameraPose? _firstGoal;
    private float _blendWeight = 1;

    /// <summary>The game seconds that a change of the best camera takes.</summary>
    public float BlendSeconds { get; set; } = 0.6f;

    /// <summary>The running camera of highest priority; among equals, the one enabled last.</summary>
    public VirtualCamera? Best { get; private set; }

    /// <summary>The camera that the picture shows, or is on its way to.</summary>
    public VirtualCamera? Shown => _overrides.Count > 0 ? _overrides[^1].To : Best;

    public override int FrameOrder => Order;

    /// <summary>Shows a blend of two cameras until it is released. Of several overrides the one set last shows.</summary>
    public void SetOverride(int number, VirtualCamera from, VirtualCamera to, float weight)
    {
        Remove(number);
        _overrides.Add(new Override(number, from, to, weight));
    }

    /// <summary>Takes an override from one camera to another over game time, or with no time at once. It stays set.</summary>
    public Routine Blend(int number, VirtualCamera from, VirtualCamera to, float seconds)
    {
        for (var elapsed = GameTime.Delta; elapsed < seconds; elapsed += GameTime.Delta)
        {
            SetOverride(number, from, to, elapsed / seconds);
            yield return Wait.Frame;
        }

        SetOverride(number, from, to, 1);
    }

    /// <summary>Gives the view back; if the best camera is elsewhere by now, the brain blends there.</summary>
    public void ReleaseOverride(int number)
    {
        var shown = Shown;
        Remove(number);
        if (Shown != shown)
        {
            StartBlend();
        }
    }

    /// <summary>Jolts the view by about that many degrees, dying away quickly.</summary>
    public void Impulse(float degrees) => (_impulse.AmplitudeGain, _impulseFade) = (degrees, degrees / ImpulseSeconds);

    protected override void OnLateFrame()
    {
        ChooseBest();
        _blendWeight = _overrides.Count > 0 || BlendSeconds <= 0 ? 1 : _blendWeight + GameTime.Delta / BlendSeconds;
        if (_overrides is [.., var top])
        {
            _pose = CameraPose.Blend(top.From.Pose(), top.To.Pose(), top.Weight);
        }
        else if (Best != null)
        {
            _pose = PoseToward(Best);
        }
        else
        {
            return;
        }

        _impulse.AmplitudeGain = Maths.MoveTowards(_impulse.AmplitudeGain, 0, _impulseFade * GameTime.Delta);
        camera.Object.Position = _pose.Position;
        camera.Object.Rotation = _pose.Rotation * _impulse.Shake();
        camera.FieldOfView = _pose.FieldOfView;
    }

    private void ChooseBest()
    {
        VirtualCamera? best = null;
        foreach (var candidate in VirtualCamera.SwitchedOn)
        {
            best = best == null || candidate.Priority >= best.Priority ? candidate : best;
        }

        if (best != Best && Best != null)
        {
            // The view still makes this frame's move with the old camera; last frame's pose would show as a hitch.
            _pose = _overrides.Count > 0 || Best.IsDestroyed ? _pose : PoseToward(Best);
            StartBlend();
        }

        Best = best;
    }

    private void StartBlend() => (_blendStart, _firstGoal, _blendWeight) = (_pose, null, 0);

    // The start moves along with the goal, or a camera that was following someone would stop dead as the blend begins.
    private CameraPose PoseToward(VirtualCamera target)
    {
        var goal = target.Pose();
        if (_blendWeight >= 1)
        {
            return goal;
        }

        _firstGoal ??= goal;
        return CameraPose.Blend(_blendStart.MovedLike(_firstGoal.Value, goal), goal, _blendWeight);
    }

    private void Remove(int number)
    {
        for (var i = _overrides.Count - 1; i >= 0; i--)
        {
            if (_overrides[i].Number == number)
            {
                _overrides.RemoveAt(i);
            }
        }
    }

    private readonly record struct Override(int Number, VirtualCamera From, VirtualCamera To, float Weight);
}
