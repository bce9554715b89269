global using VantorEnums;
global using Xunit;
global using Zubi.Core;
global using Zubi.Engine;
global using Zubi.Kit;
global using Zubi.Localisation;
global using Zubi.Shell;
global using Sound = Zubi.Core.Sound_Manager.Sound;

// A process runs one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
