namespace Core.Model;

/// <summary>The record of a dungeon, which is only its id.</summary>
public sealed class DungeonStatic : StaticObject;

/// <summary>The ladder of dungeon floors.</summary>
public sealed class Dungeon : GeneralCampaign, ICampaign<DungeonPoint>
{
    private readonly DungeonPoint[] _points;

    public Dungeon(int completedCount)
    {
        _points = Array.ConvertAll(Statics.GetAll<DungeonPointStatic>(), record => new DungeonPoint(record));
        for (var i = 0; i < _points.Length; i++)
        {
            _points[i].PointState.Value = GetState(i, completedCount);
        }
    }

    /// <summary>The point of the fight that has yet to be settled.</summary>
    public Field<DungeonPoint?> ActiveCampaignPoint { get; } = new();

    public DungeonPoint[] GetLevels() => _points;

    public bool PointIsActive(int index) => _points.ElementAtOrDefault(index)?.PointState.Value == LevelState.Active;
}
