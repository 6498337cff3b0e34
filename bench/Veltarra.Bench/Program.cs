using Veltarra.Bench;

var measurements = typeof(IMeasurement)
    .Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IMeasurement)))
    .Where(type => args.Length == 0 || args.Any(name => type.Name.Contains(name, StringComparison.OrdinalIgnoreCase)))
    .OrderBy(type => type.Name)
    .ToList();
if (measurements.Count == 0)
{
    Console.Error.WriteLine($"No measurement is called {string.Join(" or ", args)}.");
    return 2;
}

var misses = 0;
foreach (var type in measurements)
{
    Console.WriteLine(type.Name);
    foreach (var reading in ((IMeasurement)Activator.CreateInstance(type)!).Take())
    {
        Console.WriteLine($"  {reading}");
        misses += reading.IsWithinBudget ? 0 : 1;
    }
}

Console.WriteLine(misses == 0 ? "Every budget is met." : $"Budgets missed: {misses}.");
return misses == 0 ? 0 : 1;
