/*
 * Creates its stars once; setting Count then only changes their pictures and visibility.
 */
using Platform.Widgets;

namespace Game.UI;

/// <summary>A rating: so many gold stars, and optionally dark ones for the rest.</summary>
public sealed class StarRow : Component
{
    private readonly Image[] _stars;
    private readonly bool _showsEmpty;

    public StarRow(float starSize = 30, int most = 5, bool showsEmpty = false)
    {
        _showsEmpty = showsEmpty;
        _stars = [.. Enumerable.Range(0, most).Select(_ => Skin.Icon(Icons.FullStar, starSize))];
        // The negative gap makes neighbours overlap: five stars of 30 with a gap of -9 span 114.
        this.Build(new Row(_stars).Gap(-0.3f * starSize).Height(starSize));
        // Runs the setter, without which every star would start out full.
        Count = 0;
    }

    public int Count
    {
        get;
        set
        {
            field = value;
            // A count above the number of stars fills them all, and a negative one fills none.
            for (var i = 0; i < _stars.Length; i++)
            {
                _stars[i].Sprite = i < value ? Icons.FullStar : Icons.EmptyStar;
                _stars[i].Object.Active = i < value || _showsEmpty;
            }
        }
    }
}
