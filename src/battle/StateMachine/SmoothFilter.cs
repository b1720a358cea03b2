/*
 * Sums a ring buffer of the latest vectors and normalizes the sum; slots not yet filled hold zero,
 * so they do not bend the direction.
 */
namespace Game.StateMachine;

/// <summary>The common direction of the last few vectors.</summary>
public sealed class SmoothFilter(int countFrames)
{
    private readonly Vector3[] _source = new Vector3[countFrames];
    private int _next;

    public Vector3 Filter(Vector3 input)
    {
        _source[_next] = input;
        _next = (_next + 1) % _source.Length;
        var sum = Vector3.Zero;
        foreach (var vector in _source)
        {
            sum += vector;
        }

        return sum.Normalized();
    }
}
