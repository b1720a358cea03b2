namespace Platform.Animation;

/// <summary>
/// A pose at a time. With an easing the way to it follows that curve; without, the motion flows through the key.
/// </summary>
public readonly record struct Key<TPose>(float Time, TPose Pose, Curve? Easing = null)
{
    public static implicit operator Key<TPose>((float Time, TPose Pose) key) => new(key.Time, key.Pose);

    public static implicit operator Key<TPose>((float Time, TPose Pose, Curve Easing) key) => new(key.Time, key.Pose, key.Easing);
}

/// <summary>Key poses with the motion between them. A pose is any struct that holds nothing but floats.</summary>
public sealed class Clip<TPose> : Motion where TPose : unmanaged
{
    private readonly Key<TPose>[] _keys;
    private TPose[]? _slopes;

    /// <summary>The keys come in order of time, and the last one gives the length. A loop ends on its first pose.</summary>
    public Clip(params Key<TPose>[] keys)
    {
        if (keys.Length < 2 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
        {
            throw new ArgumentException("A clip needs two or more keys, each later than the one before", nameof(keys));
        }

        _keys = keys;
    }

    public override float Length => _keys[^1].Time;

    public TPose PoseAt(float time)
    {
        TPose pose = default;
        Sample(time, Poses.Channels(ref pose));
        return pose;
    }

    internal override void Sample(float time, Animator animator, Span<float> pose) => Sample(time, pose);

    private void Sample(float time, Span<float> pose)
    {
        var next = 1;
        while (next < _keys.Length - 1 && _keys[next].Time <= time)
        {
            next++;
        }

        var (start, end) = (_keys[next - 1].Time, _keys[next].Time);
        var progress = Maths.Progress(start, end, time);
        var (fromPose, toPose) = (_keys[next - 1].Pose, _keys[next].Pose);
        if (_keys[next].Easing is { } easing)
        {
            Poses.Channels(ref fromPose).CopyTo(pose);
            Poses.Blend(pose, Poses.Channels(ref toPose), easing.Evaluate(progress));
            return;
        }

        _slopes ??= FindSlopes();
        var spline = new Spline(progress, end - start);
        var from = Poses.Channels(ref fromPose);
        var to = Poses.Channels(ref toPose);
        var leaving = Poses.Channels(ref _slopes[next - 1]);
        var arriving = Poses.Channels(ref _slopes[next]);
        for (var i = 0; i < pose.Length; i++)
        {
            pose[i] = spline.Mix(from[i], leaving[i], to[i], arriving[i]);
        }
    }

    private TPose[] FindSlopes()
    {
        var slopes = new TPose[_keys.Length];
        for (var key = 0; key < _keys.Length; key++)
        {
            var (before, after) = (SlopeAfter(key - 1), SlopeAfter(key));
            var channels = Poses.Channels(ref slopes[key]);
            for (var i = 0; i < channels.Length; i++)
            {
                channels[i] = Spline.SlopeBetween(Poses.Channels(ref before)[i], Poses.Channels(ref after)[i]);
            }
        }

        return slopes;
    }

    /// <summary>Beyond its ends a loop goes on as it began, and any other clip rests.</summary>
    private TPose SlopeAfter(int key)
    {
        var stretches = _keys.Length - 1;
        if (Loops)
        {
            key = (key + stretches) % stretches;
        }
        else if (key < 0 || key == stretches)
        {
            return default;
        }

        var (from, slope) = (_keys[key].Pose, _keys[key + 1].Pose);
        var channels = Poses.Channels(ref slope);
        for (var i = 0; i < channels.Length; i++)
        {
            channels[i] = (channels[i] - Poses.Channels(ref from)[i]) / (_keys[key + 1].Time - _keys[key].Time);
        }

        return slope;
    }
}
