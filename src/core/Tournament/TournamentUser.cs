namespace Core.Model;

/// <summary>A bot on the ladder.</summary>
public sealed class TournamentUser
{
    public string Name = "";

    /// <summary>Its score at the end of the tournament.</summary>
    public int TotalPoints;

    public override int GetHashCode() => HashChain.Of(Name.GetHashCode(), TotalPoints);
}

/// <summary>Orders bots by their current points, the highest first.</summary>
public sealed class TournamentUserComparer(Tournament tournament) : IComparer<TournamentUser>
{
    public int Compare(TournamentUser? x, TournamentUser? y) =>
        x is null || y is null ? 0 : tournament.GetCurrentUserPoints(y).CompareTo(tournament.GetCurrentUserPoints(x));
}
