global using Xunit;
global using Zubi.Engine;

// A process runs one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
