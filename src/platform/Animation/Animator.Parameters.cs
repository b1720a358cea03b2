/*
 * Keeps ints, bools and triggers alike as floats in one array, at the slot the graph gives each
 * name; an unknown name throws.
 */
namespace Platform.Animation;

public sealed partial class Animator
{
    private readonly float[] _parameters;

    public float GetFloat(string name) => _parameters[_graph.SlotOf(name)];

    /// <summary>
    /// The cast drops the fraction, so 2.7 reads as 2.
    /// </summary>
    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => _parameters[_graph.SlotOf(name)] = value;

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>It stays set until a transition uses it up.</summary>
    public void SetTrigger(string name) => SetBool(name, true);
}
