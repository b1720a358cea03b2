namespace Core.Service.Utils;

/// <summary>Reusable scratch lists, which keep notifications free of garbage.</summary>
public static class ListPool<T>
{
    private static readonly Stack<List<T>> Lists = new();

    public static List<T> Pull() => Lists.TryPop(out var list) ? list : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        Lists.Push(list);
    }
}
