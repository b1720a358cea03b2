namespace Platform.Modelling;

/// <summary>Smooth, repeatable noise between 0 and 1 that changes over about one unit.</summary>
public static class ValueNoise
{
    public static float At(double x, double y)
    {
        int column = (int)Math.Floor(x);
        int row = (int)Math.Floor(y);
        float across = Eased(x - column);
        return float.Lerp(
            float.Lerp(Cell(column, row), Cell(column + 1, row), across),
            float.Lerp(Cell(column, row + 1), Cell(column + 1, row + 1), across),
            Eased(y - row));
    }

    /// <summary>The value at a whole position: unrelated to those of its neighbours.</summary>
    public static float Cell(int column, int row)
    {
        uint hash = (uint)(column * 374761393 + row * 668265263);
        hash = (hash ^ hash >> 13) * 1274126177;
        return ((hash ^ hash >> 16) & 0xFFFF) / 65535f;
    }

    private static float Eased(double share) => (float)(share * share * (3 - 2 * share));
}
