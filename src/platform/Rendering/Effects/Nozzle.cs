namespace Platform.Rendering;

/// <summary>Where particles are born in their object's space, and which way they set off.</summary>
public sealed class Nozzle(Func<Ray> aim)
{
    /// <summary>From inside a ball, outward.</summary>
    public static Nozzle Ball(float radius = 0) => new(() =>
    {
        var direction = Chance.OnSphere();
        return new Ray(direction * (radius * MathF.Cbrt(Chance.Value)), direction);
    });

    /// <summary>From a disc, within that many degrees of its axis.</summary>
    public static Nozzle Cone(Vector3 axis, float degrees, float radius = 0)
    {
        var turn = Rotations.Facing(axis);
        return new Nozzle(() =>
        {
            var across = Chance.InCircle();
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees) * across.Length());
            var direction = new Vector3(across.Normalized() * sin, cos);
            return new Ray(Vector3.Transform(new Vector3(across * radius, 0), turn), Vector3.Transform(direction, turn));
        });
    }

    /// <summary>From a level circle, or the arc of it around forward, outward and that many degrees up.</summary>
    public static Nozzle Ring(float radius, float rise = 0, float arc = 360) => new(() =>
    {
        var outward = Rotations.Heading(Chance.Range(-arc / 2, arc / 2));
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(rise));
        return new Ray(outward * radius, outward * cos + Vector3.UnitY * sin);
    });

    /// <summary>From inside a box around the object, all one way.</summary>
    public static Nozzle Box(Vector3 size, Vector3 direction) => new(() =>
        new Ray(size * (new Vector3(Chance.Value, Chance.Value, Chance.Value) - new Vector3(0.5f)), direction.Normalized()));

    internal Ray Aim() => aim();
}
