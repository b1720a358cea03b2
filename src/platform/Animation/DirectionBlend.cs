namespace Platform.Animation;

/// <summary>Four motions of one length, mixed by a direction that two parameters give. No direction means forward.</summary>
public sealed class DirectionBlend(string sideways, string ahead, Motion forward, Motion back, Motion left, Motion right) : Motion
{
    public override float Length => forward.Length;

    internal override void Sample(float time, Animator animator, Span<float> pose)
    {
        var (x, y) = (animator.GetFloat(sideways), animator.GetFloat(ahead));
        (y < 0 ? back : forward).Sample(time, animator, pose);
        if (x != 0)
        {
            Span<float> aside = stackalloc float[pose.Length];
            (x < 0 ? left : right).Sample(time, animator, aside);
            Poses.Blend(pose, aside, Math.Abs(x) / (Math.Abs(x) + Math.Abs(y)));
        }
    }
}
