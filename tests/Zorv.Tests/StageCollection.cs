using System.Runtime.CompilerServices;
using Zorv.Tour;

namespace Zorv.Tests;

/// <summary>A process has one stage, one log and one set of the client's static state, so the tests that use them run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class StageCollection
{
    public const string Name = "Stage";

    [ModuleInitializer]
    internal static void BeforeAnyTest() => ClientStatics.Remember();
}
