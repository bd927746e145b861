namespace Glyphfall.Tests;

/// <summary>
/// Tests that race the wall clock or count allocations. They run alone, since the others can fill the thread pool
/// and keep the runtime busy.
/// </summary>
[CollectionDefinition(nameof(Alone), DisableParallelization = true)]
public sealed class Alone;
