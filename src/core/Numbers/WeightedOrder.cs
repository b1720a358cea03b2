namespace Core;

/// <summary>Puts values in a random order in which the heavier tend to come first.</summary>
internal static class WeightedOrder
{
    /// <summary>Makes one draw for each entry. A value comes once at most, and never if it has no weight.</summary>
    public static List<T> Draw<T>(IEnumerable<(T Value, int Weight)> entries, Random random) where T : struct
    {
        var remaining = entries.ToList();
        var order = new List<T>();
        for (var draws = remaining.Count; draws > 0; draws--)
        {
            var draw = random.GetInt(0, remaining.Sum(entry => entry.Weight));
            foreach (var (value, weight) in remaining)
            {
                draw -= weight;
                if (draw >= 0)
                {
                    continue;
                }

                order.Add(value);
                remaining.RemoveAll(entry => entry.Value.Equals(value));
                break;
            }
        }

        return order;
    }
}
