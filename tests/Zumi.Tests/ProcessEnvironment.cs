namespace Zumi.Tests;

/// <summary>Tests that change what the whole process sees, such as its environment, run alone.</summary>
[CollectionDefinition(nameof(ProcessEnvironment), DisableParallelization = true)]
public sealed class ProcessEnvironment;
