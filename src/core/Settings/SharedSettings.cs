namespace Core.Service;

/// <summary>The settings of the player's profile.</summary>
public sealed class SharedSettings
{
    public const int LongestName = 20;

    public Field<string> UserName { get; } = new();

    /// <summary>The text as a name: one line that is not too long, without blanks around it.</summary>
    public static string ToName(string? text)
    {
        var letters = (text ?? "").Where(letter => !char.IsSurrogate(letter))
            .Select(letter => char.IsControl(letter) || char.IsWhiteSpace(letter) ? ' ' : letter);
        var line = string.Concat(letters).TrimStart();
        return line[..Math.Min(line.Length, LongestName)].TrimEnd();
    }
}
