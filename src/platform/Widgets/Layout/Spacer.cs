namespace Platform.Widgets;

/// <summary>Takes up the spare room of a row or column.</summary>
public sealed class Spacer : Pane
{
    public Spacer(float weight = 1) => Placement = new Placement { Width = Length.Fill(weight), Height = Length.Fill(weight) };
}
