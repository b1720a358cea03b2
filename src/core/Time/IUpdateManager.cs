namespace Core.Service;

/// <summary>Something that is called every frame or once a second.</summary>
public interface IUpdatable
{
    void OnUpdate();
}

/// <summary>The per-frame and per-second lists. Adding twice, or removing what is not there, changes nothing.</summary>
public interface IUpdateManager
{
    void StartUpdate(IUpdatable updatable);

    void StartUpdateSeconds(IUpdatable updatable);

    void StopUpdate(IUpdatable updatable);

    void StopUpdateSeconds(IUpdatable updatable);
}
