global using Zubi.Engine;
