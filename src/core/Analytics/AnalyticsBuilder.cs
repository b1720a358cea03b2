namespace Core.Service;

/// <summary>Fills and sends the open report, in one chain of calls.</summary>
public readonly struct AnalyticsBuilder
{
    private readonly int _id;

    internal AnalyticsBuilder(int id) => _id = id;

    public AnalyticsBuilder Arg(string argName, string value) => Add(argName, value);

    public AnalyticsBuilder Arg(string argName, int value) => Add(argName, value);

    public AnalyticsBuilder Arg(string argName, uint value) => Add(argName, value);

    public AnalyticsBuilder Arg(string argName, float value) => Add(argName, value);

    /// <param name="immediately">Asks the services to upload at once.</param>
    public void Send(bool immediately = false) => AnalyticsFront.Complete(_id, immediately);

    private AnalyticsBuilder Add(string argName, object value)
    {
        AnalyticsFront.AddArgument(_id, argName, value);
        return this;
    }
}
