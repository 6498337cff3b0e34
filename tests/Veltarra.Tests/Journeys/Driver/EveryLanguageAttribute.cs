using System.Reflection;
using Xunit.Sdk;

namespace Veltarra.Tests.Journeys.Driver;

/// <summary>Runs a tour once in each language; for screenshots, only in the one that was asked for.</summary>
public sealed class EveryLanguageAttribute : DataAttribute
{
    public override IEnumerable<object[]> GetData(MethodInfo testMethod) =>
        Screenshots.Language is { } asked
            ?
            [
                [asked],
            ]
            :
            [
                ["en"],
                ["ru"],
                ["ja"],
                ["de"],
                ["es"],
                ["fr"],
            ];
}
