namespace Platform;

/// <summary>The members of one kind in the order they joined; they may join and leave while it is walked.</summary>
public sealed class Roster<T> where T : class
{
    private static readonly Predicate<T?> IsGap = member => member == null;

    private readonly List<T?> _members = [];
    private int _walkers;
    private bool _hasGaps;

    public void Add(T member) => _members.Add(member);

    public void Remove(T member)
    {
        var index = _members.LastIndexOf(member);
        if (index >= 0)
        {
            _members[index] = null;
            _hasGaps = true;
            CloseGaps();
        }
    }

    /// <summary>A walk skips those who leave during it, and leaves those who join to the next.</summary>
    public Walk GetEnumerator() => new(this);

    private void CloseGaps()
    {
        if (_hasGaps && _walkers == 0)
        {
            _hasGaps = false;
            _members.RemoveAll(IsGap);
        }
    }

    /// <summary>One pass over the roster, without garbage.</summary>
    public struct Walk : IDisposable
    {
        private readonly Roster<T> _roster;
        private readonly int _count;
        private int _index = -1;

        internal Walk(Roster<T> roster)
        {
            _roster = roster;
            _count = roster._members.Count;
            roster._walkers++;
        }

        public readonly T Current => _roster._members[_index]!;

        public bool MoveNext()
        {
            do
            {
                _index++;
            }
            while (_index < _count && _roster._members[_index] == null);

            return _index < _count;
        }

        public readonly void Dispose()
        {
            _roster._walkers--;
            _roster.CloseGaps();
        }
    }
}
