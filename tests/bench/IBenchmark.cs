namespace Tests.Bench;

/// <summary>Measures some figures and holds them against their budgets.</summary>
internal interface IBenchmark
{
    void Measure(Report report);
}
