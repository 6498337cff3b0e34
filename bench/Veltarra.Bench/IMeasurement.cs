namespace Veltarra.Bench;

/// <summary>Every class that implements this is found and run.</summary>
internal interface IMeasurement
{
    IEnumerable<Reading> Take();
}
