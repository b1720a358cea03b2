using System.Diagnostics.CodeAnalysis;
using Platform.Widgets;

namespace Bot;

/// <summary>Finds the buttons that can be pressed, by the ends of their paths.</summary>
public sealed class ButtonSearcher
{
    /// <summary>What the last refresh found, in the ordinal order of the paths.</summary>
    public List<Interactable> Interactables { get; private set; } = [];

    public void Refresh() => Interactables = GetAvailableInteractables();

    public static List<Interactable> GetAvailableInteractables() =>
    [
        .. Scenes.FindAll<UIButton>()
            .Select(TryGetInteractable)
            .OfType<Interactable>()
            .OrderBy(interactable => interactable.Path, StringComparer.Ordinal),
    ];

    public static Interactable? TryGetInteractable(UIButton uiButton)
    {
        for (var above = uiButton.Object; above is not null; above = above.Parent)
        {
            if (above.Get<Canvas>() is { Enabled: false }
                || above.Get<Group>() is { Interactable: false } or { BlocksPointer: false })
            {
                return null;
            }
        }

        return uiButton.Enabled ? new Interactable(uiButton.Object.Path, uiButton) : null;
    }

    public static UIButton? FindFirstButton(SceneObject root) => root.FindAbove<UIButton>();

    public bool TryGet(string path, [NotNullWhen(true)] out Interactable? interactable)
    {
        interactable = Interactables.Find(candidate => candidate.Path.EndsWith(path, StringComparison.Ordinal));
        return interactable is not null;
    }

    public bool Has(string path) => TryGet(path, out _);

    public bool TryPress(string path)
    {
        var found = TryGet(path, out var interactable);
        interactable?.Button.Press();
        return found;
    }
}

/// <summary>A button that can be pressed, with the names from its scene's root down to it.</summary>
public sealed record Interactable(string Path, UIButton Button);
