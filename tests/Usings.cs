global using VantorEnums;
global using Xunit;
global using Zubi.Core;
global using Zubi.Engine;

// A process runs one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
