namespace Game.UI;

/// <summary>A level aim line from its object to a point, with a second line that fills it.</summary>
public sealed class LineIdentifier : Component
{
    private static readonly Quaternion XToForward = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2);

    private readonly SceneObject _backLine;
    private readonly SceneObject _progressLine;

    /// <summary>Both lines are one unit long along x, centred on their origin.</summary>
    public LineIdentifier(SceneObject backLine, SceneObject progressLine)
    {
        (_backLine, _progressLine) = (backLine, progressLine);
        Object.AddChildren(backLine, progressLine);
    }

    public Vector3 EndPosition { get; private set; }

    public float Percent { get; private set; }

    public void SetEndPosition(Vector3 endPosition)
    {
        EndPosition = endPosition;
        SetPercent(0);
    }

    public void SetPercent(float percent)
    {
        Percent = percent;
        EndPosition = EndPosition with { Y = Object.Position.Y };
        var length = Vector3.Distance(Object.Position, EndPosition);
        Stretch(_backLine, length);
        Stretch(_progressLine, length * Percent);
        if (length > 0)
        {
            Object.LookAt(EndPosition);
            Object.Rotation *= XToForward;
        }
    }

    private static void Stretch(SceneObject line, float length)
    {
        line.LocalScale = new Vector3(length, line.LocalScale.Y, 1);
        line.LocalPosition = new Vector3(length / 2, 0, 0);
    }
}
