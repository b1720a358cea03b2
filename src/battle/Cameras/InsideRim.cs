namespace Game.Battle.Cameras;

/// <summary>
/// Keeps a camera within the arena's rim, where the fence and the stones outside it lie behind the fighters instead of
/// in front of the lens. A camera that would stand outside goes round its subject rather than further off.
/// </summary>
internal static class InsideRim
{
    /// <summary>
    /// The bearing nearest to the wanted one at which a point so far from the centre stays within the radius of the
    /// arena's middle; toward the middle when none does.
    /// </summary>
    public static float Bearing(Vector3 centre, float reach, float wanted, float radius)
    {
        var (away, flat) = (centre.Flat().Length(), centre.Flat());
        if (away < Maths.Tiny || reach < Maths.Tiny)
        {
            return wanted;
        }

        // The point stays inside while the cosine of its bearing against the centre's own stays under this.
        var most = (radius * radius - away * away - reach * reach) / (2 * reach * away);
        var outward = Rotations.YawOf(flat);
        if (most >= 1)
        {
            return wanted;
        }

        if (most <= -1)
        {
            return outward + 180;
        }

        var least = float.RadiansToDegrees(MathF.Acos(most));
        var off = Rotations.Turn(outward, wanted);
        return Math.Abs(off) >= least ? wanted : outward + (off < 0 ? -least : least);
    }
}
