namespace Tests.Bench;

/// <summary>Prints each figure beside its budget and counts the misses.</summary>
internal sealed class Report
{
    public int Misses { get; private set; }

    public void AtMost(string what, double figure, double budget, string unit)
    {
        var missed = !(figure <= budget);
        Misses += missed ? 1 : 0;
        Console.WriteLine($"  {what,-56} {figure,10:0.###} of {budget,6:0.###} {unit,-6} {(missed ? "MISSED" : "ok")}");
    }
}
