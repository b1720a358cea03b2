namespace Core.Model;

/// <summary>Where a level stands on its ladder.</summary>
public enum LevelState
{
    Locked = 0,
    Active = 1,
    Done = 2,
}

/// <summary>A ladder of levels that open one after another.</summary>
public interface ICampaign<out TPoint>
{
    TPoint[] GetLevels();

    /// <summary>False also for an index outside the ladder.</summary>
    bool PointIsActive(int index);
}

/// <summary>The base of the campaign and the dungeon.</summary>
public abstract class GeneralCampaign : FightProcess
{
    /// <summary>The state of the level at an index, when so many levels are done.</summary>
    public static LevelState GetState(int index, int completedCount)
    {
        if (index < completedCount)
        {
            return LevelState.Done;
        }

        return index == completedCount ? LevelState.Active : LevelState.Locked;
    }
}
