namespace Core.Model;

/// <summary>Four places that units may stand in.</summary>
public sealed class Disposition(Unit? left, Unit? right, Unit? center, Unit? back)
{
    /// <summary>The four places.</summary>
    public enum Location
    {
        Left = 0,
        Right = 1,
        Center = 2,
        Back = 3,
    }

    /// <summary>The occupied places: the front row from left to right, then the back.</summary>
    public IEnumerable<UnitLocation> GetAll()
    {
        if (left is not null)
        {
            yield return new UnitLocation(left, Location.Left);
        }

        if (center is not null)
        {
            yield return new UnitLocation(center, Location.Center);
        }

        if (right is not null)
        {
            yield return new UnitLocation(right, Location.Right);
        }

        if (back is not null)
        {
            yield return new UnitLocation(back, Location.Back);
        }
    }

    /// <summary>The places that can be targeted, which are all the occupied ones.</summary>
    public IEnumerable<UnitLocation> GetAvailable() => GetAll();

    /// <summary>A unit and where it stands.</summary>
    public readonly record struct UnitLocation(Unit Unit, Location Location);
}
