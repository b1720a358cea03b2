using Core.Command;
using Game.Command;
using Game.Saving;
using Game.Service;
using Game.UI;

namespace Game;

/// <summary>A main menu without screens: it settles the last fight and keeps the save up to date.</summary>
internal sealed class BareMenu : SceneEntryPoint
{
    public override void OnLoad(ModelContext modelContext, Controller controller)
    {
        Object.Add(new GameSaver()).Init(modelContext.Get<UpdateManager>(), controller);
        controller.Execute(nameof(PostLoadCommand));
        controller.Execute(nameof(RewriteDynamicCommand));
        modelContext.Get<FirstLoadTracker>().IsFirstLoad = false;
        modelContext.Get<FadeCanvas>().FadeOut();
    }
}
