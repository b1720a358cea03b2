namespace Platform.Widgets;

/// <summary>How wide or how tall a pane asks to be. The default is what its content needs.</summary>
public readonly record struct Length
{
    private Length(bool isFixed, float value)
    {
        IsFixed = isFixed;
        Value = value;
    }

    public static Length Content => default;

    public bool IsFixed { get; }

    public bool Fills => !IsFixed && Value > 0;

    /// <summary>Pixels when fixed, the weight when filling.</summary>
    public float Value { get; }

    /// <summary>All the room the parent has; neighbours in a row or column share it by weight.</summary>
    public static Length Fill(float weight = 1) => new(false, weight);

    public static implicit operator Length(float pixels) => new(true, pixels);
}
