namespace Platform.Widgets;

/// <summary>Where the children of a row or column gather when they leave room to spare.</summary>
public enum Justify
{
    Start,
    Center,
    End,
    Spread,
}
