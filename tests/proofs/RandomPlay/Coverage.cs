using Game.UI.Windows;

namespace Tests.Proofs;

/// <summary>Where random play has been, so that a player stuck on one screen cannot pass for a proof.</summary>
internal sealed class Coverage
{
    private readonly Dictionary<string, int> _counts = [];

    public int this[string what] => _counts.GetValueOrDefault(what);

    public void Note(string what) => _counts[what] = this[what] + 1;

    public void NoteOpenWindows()
    {
        foreach (var window in WindowHandler.GetAllActiveWindows())
        {
            Note(window.GetType().Name);
        }
    }

    public override string ToString() =>
        string.Join('\n', _counts.OrderBy(pair => pair.Key).Select(pair => $"{pair.Value,8} {pair.Key}"));
}
