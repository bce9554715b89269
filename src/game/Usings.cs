global using VantorEnums;
global using Zubi.Core;
global using Zubi.Engine;
