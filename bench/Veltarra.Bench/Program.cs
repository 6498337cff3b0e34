/*
 * Finds the measurements by reflection and runs each in a child process of this same program,
 * which gets the type's name as its only argument. The exit code carries the verdict: 0 for met, 1
 * for missed or failed, 2 for no match.
 */
using System.Diagnostics;
using Veltarra.Bench;

var measurements = typeof(IMeasurement)
    .Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IMeasurement)))
    .OrderBy(type => type.Name)
    .ToList();
// An exact name is measured right here. This must come before the filter, or a child would start
// children without end.
if (args is [var name] && measurements.Find(type => type.Name == name) is { } named)
    return Take(named) ? 0 : 1;

measurements.RemoveAll(type =>
    args.Length > 0 && !args.Any(part => type.Name.Contains(part, StringComparison.OrdinalIgnoreCase))
);
if (measurements.Count == 0)
{
    Console.Error.WriteLine($"No measurement is called {string.Join(" or ", args)}.");
    return 2;
}

var missed = measurements.Where(type => !TakeApart(type)).Select(type => type.Name).ToList();
Console.WriteLine(missed.Count == 0 ? "Every budget is met." : $"Missed or failed: {string.Join(", ", missed)}.");
return missed.Count == 0 ? 0 : 1;

static bool Take(Type measurement)
{
    Console.WriteLine(measurement.Name);
    var isMet = true;
    foreach (var reading in ((IMeasurement)Activator.CreateInstance(measurement)!).Take())
    {
        Console.WriteLine($"  {reading}");
        // No early exit, so the readings after a miss are still printed.
        isMet &= !reading.IsMissed;
    }

    return isMet;
}

// In a process of its own, no measurement finds the meshes that another has built or the code that it has compiled.
static bool TakeApart(Type measurement)
{
    using var process = Process.Start(Environment.ProcessPath!, [measurement.Name]);
    process.WaitForExit();
    return process.ExitCode == 0;
}
