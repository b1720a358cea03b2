using Game.Command;
using Game.Service;
using Game.View;

namespace Game.Saving;

/// <summary>Saves every few seconds for as long as its scene is shown.</summary>
public sealed class GameSaver : ViewBehaviour
{
    private const int SaveInterval = 5;

    private FeatureTimer? _timer;

    /// <summary>Whether the end of the countdown saves.</summary>
    public bool NeedToSave { get; init; } = true;

    public void Init(UpdateManager updateManager, Controller controller)
    {
        _timer?.Dispose();
        _timer = new FeatureTimer();
        _timer.Init("Saving", SaveInterval, FeatureStatus.Ready, updateManager);
        _timer.SetOnReset(() => OnSaveTimerReset(controller));
        _timer.Play();
    }

    protected override void AfterDestroy() => _timer?.Dispose();

    private void OnSaveTimerReset(Controller controller)
    {
        if (NeedToSave)
        {
            controller.Execute(nameof(RewriteDynamicCommand));
        }
    }
}
