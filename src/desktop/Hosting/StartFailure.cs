namespace Desktop.Hosting;

/// <summary>A reason why the program cannot run, as one plain sentence for the player.</summary>
public sealed class StartFailure(string sentence) : Exception(sentence);
