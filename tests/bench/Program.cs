using Tests.Bench;

// Runs every benchmark, or those whose names contain an argument, and fails when a figure misses its budget.
var report = new Report();
var benchmarks = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
    .Where(type => args.Length == 0 || args.Any(name => type.Name.Contains(name, StringComparison.OrdinalIgnoreCase)))
    .OrderBy(type => type.Name);

foreach (var type in benchmarks)
{
    Console.WriteLine(type.Name);
    ((IBenchmark)Activator.CreateInstance(type)!).Measure(report);
}

return report.Misses == 0 ? 0 : 1;
