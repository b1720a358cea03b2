using Platform.Rendering;

namespace Game.Dressing;

/// <summary>Loads each equipment material once, for every model of the run to share.</summary>
public static class MaterialCache
{
    /// <summary>Chooses among a material record's paths, for the ids that have not been asked for yet.</summary>
    public static void SetMaterialProfile(int profile) => PerRun<State>.Value.Profile = profile;

    public static Material Get(int id)
    {
        var state = PerRun<State>.Value;
        if (state.Materials.TryGetValue(id, out var material))
        {
            return material;
        }

        string path = Statics.Get<MaterialStatic>(id).MaterialPaths[state.Profile].ResourcePath;
        return state.Materials[id] = Resources.TryLoad<Material>(path) ?? new Material();
    }

    private sealed class State : PerRunHolder
    {
        public Dictionary<int, Material> Materials { get; } = [];

        public int Profile { get; set; }
    }
}
