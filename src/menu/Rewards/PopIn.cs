namespace Game.View;

/// <summary>Lets its object spring up from nothing, a moment after it is switched on.</summary>
internal sealed class PopIn(float delay = 0) : Component
{
    private const float Seconds = 0.3f;

    private float _age;

    protected override void OnEnable()
    {
        _age = 0;
        Pose();
    }

    protected override void OnFrame()
    {
        if (_age < delay + Seconds)
        {
            _age += GameTime.Delta;
            Pose();
        }
    }

    private void Pose() => Object.LocalScale = new Vector3(MathF.Max(0.01f, Curve.Overshoot.Evaluate((_age - delay) / Seconds)));
}
