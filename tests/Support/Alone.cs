namespace Glyphfall.Tests;

/// <summary>Tests that race the wall clock. They run alone, since the others can fill the thread pool.</summary>
[CollectionDefinition(nameof(Alone), DisableParallelization = true)]
public sealed class Alone;
