using Game.View;

namespace Game.TournamentView;

/// <summary>The rules of the tournament.</summary>
public sealed partial class TournamentInfoWindow : PopUp
{
    public void Init() => _closeWindowButton.SetOnClick(Close);
}
