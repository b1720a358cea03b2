namespace Platform.Widgets;

/// <summary>A pane whose children follow one another instead of lying on top of each other.</summary>
public abstract class Flow(Justify justify, ReadOnlySpan<Component> children) : Pane(children)
{
    /// <summary>Room between neighbours, across and down.</summary>
    public Vector2 Gap
    {
        get;
        set => Change(ref field, value);
    }

    public Justify Justify
    {
        get;
        set => Change(ref field, value);
    } = justify;

    /// <summary>Makes every child as broad as the flow, whatever it asks for.</summary>
    public bool Stretches
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The share of the spare room that goes before the first child.</summary>
    private protected float Lead => Justify switch
    {
        Justify.Center => 0.5f,
        Justify.End => 1,
        _ => 0,
    };
}
