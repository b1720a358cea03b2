namespace Game.TournamentView;

/// <summary>One entry of the leaderboard.</summary>
public readonly record struct LeaderboardTournamentUser(string Name, int Points, bool IsPlayer);

/// <summary>Puts the most points first, and the player ahead of a bot with as many.</summary>
public sealed class LeaderboardTournamentUserComparer : IComparer<LeaderboardTournamentUser>
{
    public int Compare(LeaderboardTournamentUser x, LeaderboardTournamentUser y) =>
        (y.Points, y.IsPlayer).CompareTo((x.Points, x.IsPlayer));
}
